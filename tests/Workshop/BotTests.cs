using Thurible.Workshop;
using Thurible.Workshop.Bots;

namespace Thurible.Tests.Workshop;

public sealed class BotTests
{
    [Fact]
    public void The_skilled_bot_wins_a_stage_sooner_and_less_hurt_than_the_masher()
    {
        var stage = Saves.AfterTutorial.InBattle("STAGE_1_2");
        var (skilled, masher) = (Fight(Style.Skilled, stage), Fight(Style.Masher, stage));

        Assert.Equal(E_BattlePhase.VICTORY, skilled.Ending);
        Assert.True(skilled.Seconds < masher.Seconds && skilled.Hp > masher.Hp, $"{skilled} against {masher}");
        Assert.Equal(skilled, Fight(Style.Skilled, stage));
    }

    [Fact]
    public void The_masher_falls_to_a_boss_beyond_its_level() =>
        Assert.Equal(E_BattlePhase.WAIT_FOR_RESURRECTION, Fight(Style.Masher, Saves.AfterTutorial.InBattle("STAGE_1_BOSS")).Ending);

    [Fact]
    public void A_hero_who_can_outlast_an_enemy_but_not_fell_it_runs_out_of_time()
    {
        var sturdy = Saves.AfterTutorial.Then(progress => progress.playerData.techLevel[(int)TechType.HP] = 30);

        Assert.Equal(E_BattlePhase.TIMEOVER, Fight(Style.Skilled, sturdy.AgainstOn("STAGE_HELL_24", "UNIT_E_TUTO_GOBLIN2")).Ending);
    }

    static (E_BattlePhase Ending, float Seconds, int Hp) Fight(Style style, GameSetup setup)
    {
        using var game = TestGame.Start(setup);
        return (Fighter.Of(style, game, seed: 1).Fight(), BattleUIManager.Shared.pastTime, BattleManager.Shared.player.hp);
    }
}
