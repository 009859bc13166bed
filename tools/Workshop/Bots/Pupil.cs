namespace Thurible.Workshop.Bots;

/// <summary>
/// Does what the game tells a newcomer to do: reads on, closes notes, clicks where the hand points and presses the key shown.
/// </summary>
public static class Pupil
{
    const float ParryAtDistance = 2.4f, ParryAtWindUp = 0.6f;
    const float ReadingPause = 1.2f;

    /// <param name="lateness">How long it takes to see each prompt; none by default.</param>
    /// <returns>False when the game asks for nothing just now.</returns>
    public static bool FollowPrompt(this TestGame game, Func<float>? lateness = null)
    {
        if (Prompt(game) is { } answer)
        {
            game.Seconds(lateness?.Invoke() ?? 0);
            answer();
        }
        else if (BattleManager.Current is { battlePhase: E_BattlePhase.TUTORIAL } battle) TakeLesson(game, battle, lateness);
        else return false;
        return true;
    }

    static Action? Prompt(TestGame game)
    {
        if (LobbySceneManager.Current is { intro.Node.Active: true } && game.CanTap("SkipIntro"))
            return () => game.Tap("SkipIntro").Seconds(0.6f);
        if (DialoguePlayer.Current is { isPlaying: true }) return () => game.Press(Key.Confirm).Seconds(ReadingPause);
        if (PopupManager.Top is Gacha_Success_Pre && game.CanTap("T_WEP_DRAW_SKIP"))
            return () => game.Seconds(ReadingPause).Tap("T_WEP_DRAW_SKIP").Seconds(1);
        if (PopupManager.Top is { } note && note.Node.Name.StartsWith("Tuto_Popup")) return () => game.Seconds(0.5f).Press(Key.Confirm);
        if (LobbySceneManager.Current?.focusCurtain is not { IsRunning: true } curtain) return null;
        return () =>
        {
            if (curtain.Target is { } target && game.World.Widgets.IsReachable(target)) game.TapAt(target.WorldBounds.Centre);
            game.Step(10);
        };
    }

    /// <param name="lateness">Null for one who knows when each blow lands and answers it on time; others answer blows themselves.</param>
    static void TakeLesson(TestGame game, BattleManager battle, Func<float>? lateness)
    {
        var hud = BattleUIManager.Shared;
        var late = lateness ?? (() => 0);
        if (hud.tuto_label_skill.Active) game.Seconds(0.4f + late()).Press(Key.L);
        else if (hud.tuto_label_atk.Active) game.Seconds(late()).Press(Key.J).Step(8);
        else if (lateness is null && IsBlowComing(game, battle)) game.Hold(Key.K).Step(4).Release(Key.K);
        // The lesson stops the blow in mid-air and points at the guard button.
        else if (hud.tuto_label_parry.Active && battle.IsStopped) game.Seconds(late()).Press(Key.K);
        else game.Step();
    }

    static bool IsBlowComing(TestGame game, BattleManager battle) =>
        battle.enemies.Any(enemy => enemy.state.id == "STATE_ATTACK" && enemy.stateTimer.time is >= ParryAtWindUp and < 0.75f)
        || game.FindAll<Bullet>()
            .Any(bullet => bullet.hostUnit is { camp: Camp.ENEMY } && bullet.Node.X - battle.player.Node.X is > 0 and < ParryAtDistance);
}
