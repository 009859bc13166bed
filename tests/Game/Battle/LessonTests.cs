using Thurible.Workshop;
using Thurible.Workshop.Bots;

namespace Thurible.Tests.Game.Battle;

public sealed class LessonTests
{
    static BattleUIManager Hud => BattleUIManager.Shared;

    public static TheoryData<string> Drills => ["parry", "double parry"];

    [Theory]
    [MemberData(nameof(Drills))]
    public void One_who_ignores_a_drill_for_a_minute_lives_to_learn_it(string drill)
    {
        using var game = TestGame.Start(Saves.New.InBattle(PlayerDataManager.TutorialStageId));
        Func<bool> isDrilling = drill == "parry"
            ? () => Hud.tuto_label_parry.Active && Hud.tuto_label_parry_seq.Node.Active
            : () => !Hud.tuto_label_parry.Active && Hud.tuto_label_parry_seq.Node.Active;
        for (var limit = Time.Tick + Time.ToTicks(120); !(isDrilling() && !BattleManager.Shared.IsStopped && PopupManager.Top is null);)
        {
            Assert.True(Time.Tick < limit, $"The {drill} drill never began.");
            if (!game.FollowPrompt()) game.Step();
        }

        game.Hold(Key.J).Seconds(60).Release(Key.J);

        Assert.True(BattleManager.Shared.player.isAlive);
        Assert.Equal(E_BattlePhase.TUTORIAL, BattleManager.Shared.battlePhase);
    }

    public static TheoryData<string, bool> FirstFoes => new()
    {
        { "UNIT_E_GOBLIN_ARCHER", true },
        { "UNIT_E_GOBLIN_DAGGER", true },
        { "UNIT_E_GOBLIN_SWORD", false },
    };

    [Theory]
    [MemberData(nameof(FirstFoes))]
    public void Dashing_is_taught_once_as_the_first_foes_that_keep_their_distance_come_on(string foe, bool isTaught)
    {
        var beforeDashing = Saves.AfterTutorial.Then(progress => progress.DeleteProgressEvent(Config.ProgressEvent_DashTuto));
        using (var game = TestGame.Start(beforeDashing.Against(foe)))
        {
            Assert.Equal(isTaught, game.TryUntil(() => game.IsShown("Tuto_Popup_Dash"), 6));
            if (!isTaught) return;
            Assert.True(BattleManager.Shared.IsStopped);
            game.Seconds(1).Press(Key.Confirm).Step(2);
            Assert.False(BattleManager.Shared.IsStopped);
            Assert.True(PlayerDataManager.Shared.CheckProgressEvent(Config.ProgressEvent_DashTuto));
        }

        using var again = TestGame.Start(Saves.AfterTutorial.Against(foe));
        Assert.False(again.Seconds(6).IsShown("Tuto_Popup_Dash"));
    }
}
