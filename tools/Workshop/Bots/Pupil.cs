namespace Thurible.Workshop.Bots;

/// <summary>
/// Does what the game tells a newcomer to do: reads on, closes notes, clicks where the hand points and presses the key shown.
/// </summary>
public static class Pupil
{
    const float ParryAtDistance = 2.4f, ParryAtWindUp = 0.6f;
    const float ReadingPause = 1.2f;

    /// <returns>False when the game asks for nothing just now.</returns>
    public static bool FollowPrompt(this TestGame game)
    {
        if (LobbySceneManager.Current is { intro.Node.Active: true } && game.CanTap("SkipIntro")) game.Tap("SkipIntro").Seconds(0.6f);
        else if (DialoguePlayer.Current is { isPlaying: true }) game.Press(Key.Confirm).Seconds(ReadingPause);
        else if (PopupManager.Top is Gacha_Success_Pre && game.CanTap("T_WEP_DRAW_SKIP"))
            game.Seconds(ReadingPause).Tap("T_WEP_DRAW_SKIP").Seconds(1);
        else if (PopupManager.Top is { } note && note.Node.Name.StartsWith("Tuto_Popup")) game.Seconds(0.5f).Press(Key.Confirm);
        else if (LobbySceneManager.Current?.focusCurtain is { IsRunning: true } curtain)
        {
            if (curtain.Target is { } target && game.World.Widgets.IsReachable(target)) game.TapAt(target.WorldBounds.Centre);
            game.Step(10);
        }
        else if (BattleManager.Current is { battlePhase: E_BattlePhase.TUTORIAL } battle) TakeLesson(game, battle);
        else return false;
        return true;
    }

    static void TakeLesson(TestGame game, BattleManager battle)
    {
        var hud = BattleUIManager.Shared;
        if (hud.tuto_label_skill.Active) game.Seconds(0.4f).Press(Key.L);
        else if (hud.tuto_label_atk.Active) game.Press(Key.J).Step(8);
        else if (IsBlowComing(game, battle)) game.Hold(Key.K).Step(4).Release(Key.K);
        else game.Step();
    }

    static bool IsBlowComing(TestGame game, BattleManager battle) =>
        battle.enemies.Any(enemy => enemy.state.id == "STATE_ATTACK" && enemy.stateTimer.time is >= ParryAtWindUp and < 0.75f)
        || game.FindAll<Bullet>()
            .Any(bullet => bullet.hostUnit is { camp: Camp.ENEMY } && bullet.Node.X - battle.player.Node.X is > 0 and < ParryAtDistance);
}
