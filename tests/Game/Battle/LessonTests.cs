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

    [Fact]
    public void Dashing_is_taught_once_where_the_first_enemies_keep_their_distance()
    {
        using (var game = TestGame.Start(Saves.AfterTutorial.InBattle(Config.DashLessonStage)))
        {
            game.Until(() => game.IsShown("Tuto_Popup_Dash"), limit: 10);
            Assert.True(BattleManager.Shared.IsStopped);
            game.Seconds(1).Press(Key.Confirm).Step(2);
            Assert.False(BattleManager.Shared.IsStopped);
            Assert.True(PlayerDataManager.Shared.CheckProgressEvent(Config.ProgressEvent_DashTuto));
        }

        using var again = TestGame.Start(Saves.AfterTutorial.Then(progress => progress.AddGameProgressEvent(Config.ProgressEvent_DashTuto))
            .InBattle(Config.DashLessonStage));
        Assert.False(again.Seconds(6).IsShown("Tuto_Popup_Dash"));
    }
}
