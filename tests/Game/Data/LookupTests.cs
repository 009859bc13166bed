/*
 * Checks what the shared LocalDataManager answers for ids, levels and tiers, including those its
 * tables do not hold. For a new test the field initialiser starts an empty game, then the
 * constructor loads the local data into the manager, and Dispose ends the game. Tests that provoke
 * an error log announce its text through ExpectError before making the call.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Data;

public sealed class LookupTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    public LookupTests() => Data.LoadDataFromLocalData();

    static LocalDataManager Data => LocalDataManager.Shared;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_miss_is_logged_and_answered()
    {
        game.ExpectError("There is no");
        Assert.Null(Data.GetWeaponData("wep_none"));
        // The answer to a miss depends on the kind of lookup: null for a row, an empty text for a
        // text, -1 for an index.
        Assert.Equal(("", -1), (Data.GetText("T_NONE_SUCH"), Data.GetCompanionIndex("COMP_NONE")));
        // A missing cost comes back as 9999999 and a missing sell price as 0, so neither gives the
        // player an advantage.
        Assert.Equal((9999999, 0), (Data.GetWepTransCostGold(0), Data.GetWepSellPrice(2, 14, 3)));
        Assert.Contains(game.Logged, line => line.Contains("Weapon Id : wep_none is not here"));
        Assert.Contains(game.Logged, line => line.Contains("There is no tier:14"));
    }

    [Fact]
    public void Companions_are_found_by_unit_and_by_place_in_the_save_and_stories_by_id()
    {
        var companion = Data.GetAllCompanionData()[^1];
        Assert.Equal(companion.index, Data.GetCompanionIndexFromUnitID(companion.unitId));
        Assert.Same(companion, Data.GetCompanionDataFromUnitindex(companion.index));
        Assert.Null(Data.GetCompanionDataFromUnitindex(-5));
        game.ExpectError("There is no CompanionData");
        // The player's own unit is no companion, so its id misses, is logged and gives -1.
        Assert.Equal(-1, Data.GetCompanionIndexFromUnitID(Config.PlayerUnitId));

        var story = Data.Tables.Stories.Values.Last();
        Assert.Same(story, Data.GetStoryData(story.id));
        Assert.Null(Data.GetStoryData("STORY_NONE"));
        Assert.All(Data.GetAllIAPData_Resource(), row => Assert.Equal("RESOURCE", row.type));
        Assert.Same(Data.Tables.Perks, Data.GetAllPerkData());
    }

    [Fact]
    public void Each_language_has_its_font()
    {
        Assert.Equal(
            ("Fonts/NOTOSANS", "Fonts/NOTOSANS", "Fonts/NANUMGOTHIC", "Fonts/KOHO"),
            (Data.GetFont(LocaleId.EN_US), Data.GetFont(LocaleId.JA_JP), Data.GetFont(LocaleId.KO_KR), Data.GetFont(LocaleId.TH_TH)));
    }

    [Fact]
    public void A_level_beyond_the_limit_costs_what_the_last_one_does()
    {
        game.ExpectError("Over Max Level");
        // Rows are counted from 0. ATK uses the table of 30, so level 35 falls back to row 29,
        // while LV uses the table of 100, where 35 is still inside and 100 falls back to row 99.
        Assert.Equal(Data.Tables.LevelCosts30[29], Data.GetTechLevelupCost(TechType.ATK, 35));
        Assert.Equal(Data.Tables.LevelCosts100[35], Data.GetTechLevelupCost(TechType.LV, 35));
        Assert.Equal(Data.Tables.LevelCosts100[99], Data.GetTechLevelupCost(TechType.LV, 100));
    }

    [Fact]
    public void Exactly_the_required_experience_reaches_an_enhance_level()
    {
        for (var level = 1; level <= Config.Wep_MaxEnhance; level++)
        {
            var needed = Data.GetWepEnhReqExp_Accumulative(level);
            // The threshold itself counts as reached: one point less stays at the level below.
            Assert.Equal((level - 1, level), (Data.GetResultWepEnhLv_AccExp(needed - 1), Data.GetResultWepEnhLv_AccExp(needed)));
        }
        Assert.Equal((0, 9999, 5), (Data.GetWepEnhReqExp(0), Data.GetWepEnhReqExp(6), Data.GetResultWepEnhLv_AccExp(int.MaxValue)));
    }

    [Theory]
    [InlineData(5, 5, "ui_icon_star_grey")]
    [InlineData(7, 2, "ui_icon_star")]
    [InlineData(11, 1, "ui_icon_star_rainbow")]
    public void A_weapons_stars_start_again_every_five_tiers(int tier, int count, string sprite)
    {
        var grid = new Node("stars").Add(new Grid(Vector2.One));
        var stars = Enumerable.Range(0, 5).Select(_ => new Node("star").Add(new Image())).ToList();
        // The count is (tier - 1) % 5 + 1, so tier 7 shows 2 and tier 11 shows 1. The sprite
        // changes with each group of five, and the stars left over must be switched off.
        Config.SettingUpWeaponStarIconsByTier(stars, tier, grid);
        Assert.Equal(Enumerable.Repeat(sprite, count), stars.Where(star => star.Node.Active).Select(star => star.SpriteName));
    }
}
