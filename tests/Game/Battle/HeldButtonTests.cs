/*
 * Follows one held guard key through a fight, to check that its pressed time runs on battle time
 * and that its press and its release are each reported once.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Battle;

public sealed class HeldButtonTests : FightTest
{
    static BattleInputManager Input => BattleInputManager.Shared;

    [Fact]
    public void A_held_button_counts_battle_time_which_a_hit_stop_holds_and_a_release_clears()
    {
        Spar(Goblin);
        var (pressed, released) = (new List<string>(), new List<string>());
        Input.buttonPressedEvent.Add(pressed.Add, Director);
        Input.buttonReleasedEvent.Add(released.Add, Director);

        Game.Hold(Key.K).Step(30);
        Assert.True(Input.IsBtPressed(BattleButtons.Guard));
        Assert.False(Input.IsBtPressed(BattleButtons.Attack));
        // Thirty ticks at sixty a second make 0.5 seconds.
        Assert.Equal(0.5f, Input.GetBtPressedTime(BattleButtons.Guard), 0.02f);

        // The stop holds battle time though ticks go on, so thirty more add nothing; the count
        // picks up again within the second that follows.
        Director.StopMotion(1);
        Game.Step(30);
        Assert.Equal(0.5f, Input.GetBtPressedTime(BattleButtons.Guard), 0.02f);
        Game.Seconds(1);
        Assert.True(Input.GetBtPressedTime(BattleButtons.Guard) > 0.55f);

        Game.Release(Key.K).Step();
        Assert.Equal((false, 0f), (Input.IsBtPressed(BattleButtons.Guard), Input.GetBtPressedTime(BattleButtons.Guard)));
        Assert.Equal([BattleButtons.Guard], pressed);
        Assert.Equal([BattleButtons.Guard], released);
    }
}
