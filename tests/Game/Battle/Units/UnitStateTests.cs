/*
 * Plays Foe's death clip out and checks that SkillCompleteDelegate ends the state and unhooks
 * itself.
 */
namespace Thurible.Tests.Game.Battle;

public sealed class UnitStateTests : FightTest
{
    [Fact]
    public void A_unit_that_hears_its_clip_end_leaves_the_state_and_stops_hearing()
    {
        Spar(Goblin);
        // Death's clip plays once, and nothing else ends the state.
        Foe.ChangeState(States.Dead, true);
        Foe.animPlayer.Completed = Foe.SkillCompleteDelegate;
        Game.Seconds(Foe.animPlayer.Current!.Length - 0.1f);
        Assert.Equal(States.Dead, Foe.state.id);
        // Stopping 0.1 seconds short and adding 0.15 lands just past the end.
        Game.Seconds(0.15f);
        Assert.Equal(States.Idle, Foe.state.id);
        Assert.Null(Foe.animPlayer.Completed);
    }
}
