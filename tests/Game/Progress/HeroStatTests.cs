/*
 * Computes the hero's stats from small hand-written tables, so that the expected numbers do not
 * move when the packaged data is rebalanced. A World is built over those tables, the local data is
 * loaded from it, and only then is a new save created and its stats read.
 */
using Thurible.Tests.Game.Data;
using Thurible.Workshop;

namespace Thurible.Tests.Game.Progress;

public sealed class HeroStatTests
{
    [Fact]
    public void The_heros_numbers_follow_from_levels_weapon_and_the_perks_that_parse()
    {
        using var game = TestGame.Empty();
        // Building the World may leave another host in Host.Current, so the test game's host is
        // kept here and put back before anything is loaded.
        var host = Host.Current;
        var tables = TableFixture.Packaged
            .With("Unit", "[{}, {'id':'UNIT_PLAYER', 'maxHp':200, 'atk':10, 'atkSpd':2}]")
            .With("Weapon", "[{}, {'id':'wep_kingdom_001', 'category':'KINGDOM', 'atk':20}]")
            .With("MetaSkill", "[{}]")
            .With("Perk", "[{}, {'id':'P_WEP_CATE_KINGDOM', 'fxType':'STAT', 'fxCode':'ATK_PERCENT:HP_PERCENT', 'fxAmount':'10'}]");
        _ = new World(new(new OneResource(tables.Bytes())), TestGame.Typesetter, seed: 1);
        Host.Current = host;
        LocalDataManager.Shared.LoadDataFromLocalData();
        var player = PlayerDataManager.Shared;
        player.CreateNewSave();
        player.playerData.techLevel = [5, 2, 3, 4, 6, 5];

        var stat = player.GetPlayerStat(true);

        Assert.Equal((580, 170, 2, 118, 150), (stat.maxHp, stat.atk, stat.critRate, stat.counterDmgMult, stat.goldMult));
        // The gold multiplier of 150 turns 7 into 10.5, which rounds up to 11.
        Assert.Equal((1304, 11), (player.GetPlayerTotalPower(), player.GetGoldIncreasedByPerk(7)));
    }
}
