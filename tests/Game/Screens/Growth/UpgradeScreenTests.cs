/*
 * Exercises the hero's upgrade screen: raising a stat for gold, waiting for the knight's level,
 * the skill announced at a node, the brief gain labels beside the values, and the dots that show
 * what the purse can pay for. Open starts a game with given levels and gold and taps through to
 * the screen; Gains and Ink then read what it displays. Tests change the state by taps or through
 * Progress and compare the labels with the player's data, in one case as far as the hero's stats
 * in battle.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Screens.Growth;

public class UpgradeScreenTests
{
    // Sixty, and the twentieth more that the kind of the first weapon gives.
    const int HpPerLevel = 63;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    static UpgradeUI_RightContents Contents => LobbySceneManager.Shared.ui_Lvup.upgradeContents;

    /// <summary>
    /// The levels follow the order of TechType, the knight's own level first, then attack and
    /// health. Both values are written into the save before the game starts, so the screen is built
    /// from them.
    /// </summary>
    static TestGame Open(List<int> levels, int gold = 1_000_000) => TestGame
        .Start(Saves.AfterTutorial.Then(progress => (progress.playerData.techLevel, progress.playerData.gold) = (levels, gold)).InHub())
        .Seconds(0.5f).Tap("bt_Lvup").Seconds(0.5f);

    /// <summary>
    /// A gain label hangs under its value label, and that under its row, so the grandparent's name
    /// tells which stat it belongs to, as in "T_HERO_CRIT_RATE +0.5%".
    /// </summary>
    static string[] Gains(TestGame game) =>
    [
        .. game.FindAll<Label>().Where(label => label.Node.Name == "Gain")
            .Select(label => $"{label.Node.Parent!.Parent!.Name} {label.Text}"),
    ];

    [Fact]
    public void Reaching_a_skill_node_announces_it_once_and_the_hero_fights_with_it()
    {
        using var game = Open([5, 0, 2, 0, 0, 0]);
        // Taken before the rise, to serve as the base for the battle check at the end: 63 more
        // health and 10 more guard.
        var before = Progress.GetPlayerStat(true);
        game.Tap("HPUpgradeBtn").Seconds(0.3f);
        Assert.True(game.IsShown("ui_SkillGet") && game.Shows("Braced"));
        Assert.Equal(3, Contents.HPNodes.Count(node => node.IsOn));

        // Leaving and reopening must neither announce the skill again nor bring back old gains,
        // and the anchor must still hold 30 nodes, not a second set.
        game.Tap("ui_SkillGet/T_OK").Tap("ui_Lvup/Back").Seconds(0.5f).Tap("bt_Lvup").Seconds(0.3f);
        Assert.False(game.IsShown("ui_SkillGet"));
        Assert.Empty(Gains(game));
        Assert.Equal(30, Contents.HPNodeAnchor.Children.Count);

        game.Tap("ui_Lvup/Back").Seconds(0.5f).Tap("bt_Story").Seconds(1).Tap("STAGE_1_1/Touch").Seconds(0.5f).Tap("Start");
        game.Until(() => game.SceneName == BattleScene.Name).Seconds(0.5f);
        var hero = BattleManager.Shared.player.stat;
        Assert.Equal((before.maxHp + HpPerLevel, before.guardRate + 10), (hero.maxHp, hero.guardRate));
    }

    [Fact]
    public void Only_the_stats_that_rose_show_a_gain_and_only_once()
    {
        using var game = Open([5, 0, 0, 0, 0, 0]);
        Assert.Empty(Gains(game));
        Assert.Equal([$"Power +{HpPerLevel}", $"T_HERO_HP +{HpPerLevel}"], Gains(game.Tap("HPUpgradeBtn")));
        Assert.Equal(TextFormatter.Number(Progress.GetPlayerTotalPower()), game.TextOf("TotalPower"));
        // After 1.5 seconds the gains are gone, and opening the details must not replay the
        // earlier health gain.
        Assert.Empty(Gains(game.Seconds(1.5f).Tap("T_LVUP_DETAIL")));
        Assert.Contains("T_HERO_CRIT_RATE +0.5%", Gains(game.Tap("CritUpgradeBtn")));
    }

    /// <summary>
    /// Where the digits are grouped with a space, a gain set close to its value read as one number with it ("+1438 057"); beside
    /// a long caption ("Dégâts de contre") a gain of its usual size ran into the caption.
    /// </summary>
    [Theory]
    [InlineData("ru", "LvUpgradeBtn", 3)]
    [InlineData("fr", "LvUpgradeBtn", 3)]
    [InlineData("en", "LvUpgradeBtn", 3)]
    [InlineData("de", "LvUpgradeBtn", 3)]
    [InlineData("fr", "CounterUpgradeBtn", 2)]
    [InlineData("en", "CounterUpgradeBtn", 2)]
    [InlineData("de", "CounterUpgradeBtn", 2)]
    [InlineData("ru", "CounterUpgradeBtn", 2)]
    public void A_gain_keeps_well_off_its_value_and_the_rows_caption_as_it_rises(string language, string button, int rows)
    {
        using var game = TestGame.Start(Saves.MidGame.InHub() with { Language = language }).Seconds(0.5f).Tap("bt_Lvup").Seconds(0.5f);
        game.Tap(button);
        // Samples the motion six times, from the tap to 0.75 seconds later. The count is checked
        // in each sample, so a gain may not vanish before the last one.
        for (var step = 0; step < 6; step++)
        {
            var gains = game.FindAll<Label>().Where(label => label.Node.Name == "Gain" && label.Node.IsLive).ToList();
            Assert.Equal(rows, gains.Count);
            foreach (var gain in gains)
            {
                var value = gain.Node.Parent!.Get<Label>()!;
                var (ink, valueInk) = (Ink(gain), Ink(value));
                // The gain stands to the left of its value. The gap between their facing edges
                // must be at least a third of the value's font size, so 10 units at size 30.
                Assert.True(valueInk.Min.X - ink.Max.X >= value.FontSize / 3, $"{gain.Text} is {valueInk.Min.X - ink.Max.X} off {value.Text}");
                Assert.All(value.Node.Parent!.FindAll<Label>(Among.Active).Where(label => label != value && label != gain),
                    caption => Assert.True(Ink(caption).Intersect(ink).IsEmpty, $"{gain.Text} runs into {caption.Text}"));
            }
            game.Seconds(0.15f);
        }
    }

    /// <summary>
    /// Text bounds are local to the label's node; the world matrix brings labels under different
    /// parents into one space, where their distances can be compared.
    /// </summary>
    static Rect Ink(Label label) => label.TextBounds.Transformed(label.Node.WorldMatrix);

    [Theory]
    [InlineData("AtkUpgradeBtn", 1_000_000, "(LV.6)")]
    [InlineData("HPUpgradeBtn", 10, "Not enough gold")]
    public void A_refusal_shows_its_toast_and_changes_nothing(string button, int gold, string toast)
    {
        // Attack stands level with the knight at 5, so it is refused for the knight's level
        // despite ample gold; health is at 0 and fails on the 10 gold alone.
        using var game = Open([5, 5, 0, 0, 0, 0], gold);
        Assert.False(game.IsShown($"{button}/Alert"));
        Assert.True(game.Tap(button).Seconds(0.3f).Shows(toast));
        Assert.Equal([5, 5, 0, 0, 0, 0], Progress.playerData.techLevel);
        Assert.Equal(gold, Progress.playerData.gold);
        Assert.Empty(Gains(game));
    }

    [Fact]
    public void Gold_bought_over_the_screen_opens_the_rows_that_it_pays_for_as_soon_as_the_screen_is_back()
    {
        using var game = TestGame
            .Start(Saves.AfterTutorial.Then(progress => (progress.playerData.techLevel, progress.playerData.gold, progress.playerData.dia) =
                ([5, 0, 0, 0, 0, 0], 0, 100)).InHub())
            .Seconds(0.5f).Tap("bt_Lvup").Seconds(0.5f);
        Assert.False(game.IsShown("LV/Alert"));

        // The shop opens over the upgrade screen and closes back onto it, so the rows have to
        // refresh when they are uncovered.
        game.Tap("bt_More").Seconds(0.5f).Tap("Tab Btn3").Tap("T_SHOP_EXCHANGE").Seconds(0.3f).Tap("ui_Shop/Back").Seconds(0.5f);
        Assert.True(PopupManager.Top is UpgradeUI);
        Assert.True(game.IsShown("LV/Alert") && game.IsShown("HP/Alert"));
        Assert.Equal(Color.Hex(0xffde01), game.Find<Amount>("LV/Amount").Label.Color);
        Assert.True(game.Find<CostButton>("LvUpgradeBtn").Tone == Tone.Go);

        // And a spend there greys again what the gold no longer pays for.
        Progress.UseGold(Progress.gold);
        Assert.False(game.IsShown("LV/Alert"));
    }

    [Fact]
    public void The_camps_training_dot_follows_the_purse_with_no_screen_closed()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.Then(progress => progress.playerData.gold = 1_000_000).InHub()).Seconds(0.5f);
        Assert.True(game.IsShown("bt_Lvup/Alert"));
        // The dot is checked straight after the gold changes, with no tap or wait between.
        Progress.UseGold(Progress.gold);
        Assert.False(game.IsShown("bt_Lvup/Alert"));
        Progress.AddGold_WithoutPerkFx(1_000_000);
        Assert.True(game.IsShown("bt_Lvup/Alert"));
    }

    [Fact]
    public void Rows_show_their_bonus_and_wait_for_the_knights_level()
    {
        using var game = Open([10, 4, 0, 3, 10, 1]);
        // The counter's skill of level ten was learned before the screen was built, and is not announced again.
        Assert.False(game.IsShown("ui_SkillGet"));
        Assert.Equal(["LV.10", "+100", "+0", "+1.5%", "+30%", "+10%"],
            Enum.GetNames<TechType>().Select(row => game.TextOf($"{row}/Level")));
        Assert.Equal("Level up\nLV.11 needed", game.TextOf("COUNTER/Waiting"));
        Assert.False(game.IsShown("COUNTER/Amount"));
        // Raises the knight from 10 to 11, the level that the counter's row was waiting for.
        game.Tap("LvUpgradeBtn");
        Assert.True(game.IsShown("COUNTER/Amount") && game.IsShown("COUNTER/Alert"));
    }

    [Fact]
    public void Every_level_is_written_in_the_languages_one_form()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.Then(progress =>
        {
            var record = progress.playerData;
            (record.techLevel, record.gold, record.country, record.companionLevels[0]) = ([5, 5, 0, 0, 0, 0], 1_000_000, LocaleId.DE_DE, 3);
        }).InHub()).Seconds(0.5f).Tap("bt_Lvup").Seconds(0.5f);
        Assert.Equal(("Stufe 5", "Stufe +1\nStufe 6 nötig"), (game.TextOf("LV/Level"), game.TextOf("ATK/Waiting")));
        Assert.True(game.Tap("AtkUpgradeBtn").Seconds(0.3f).Shows("(Stufe 6)"));

        game.Tap("ui_Lvup/Back").Seconds(0.5f).Tap("bt_Companion").Seconds(0.5f);
        Assert.Equal(("Stufe 3", "Stufe 3"), (game.TextOf("COMP_BOO/infoPanel/Level"), game.TextOf("Face_COMP_BOO/Level")));
    }

    [Fact]
    public void From_level_thirty_the_knights_track_counts_on_while_the_others_end()
    {
        using var game = Open([29, 29, 0, 0, 0, 0]);
        Assert.False(game.IsShown("UpgExtraNode"));
        game.Tap("LvUpgradeBtn").Press(Key.Back);
        // The figure counts levels past 30: 30 gives +0, 31 gives +1, and 100 gives +70 in the
        // test below.
        Assert.Equal("+0", game.TextOf("extraLvText"));
        Assert.InRange(game.Find("UpgExtraNode").X, Contents.LvNodes.Max(node => node.Node.X) + 100, 1086);
        Assert.Equal("+1", game.Tap("LvUpgradeBtn").TextOf("extraLvText"));
        // Attack can go from 29 to 30 here since the knight already stands at 31; there its track
        // ends.
        game.Tap("AtkUpgradeBtn").Press(Key.Back);
        Assert.True(game.IsShown("ATK/Maxed"));
        Assert.False(game.CanTap("AtkUpgradeBtn"));
    }

    [Fact]
    public void At_every_maximum_each_button_gives_way_to_its_mark()
    {
        using var game = Open([100, 30, 30, 30, 30, 30]);
        Assert.All(Enum.GetNames<TechType>(), row => Assert.True(game.IsShown($"{row}/Maxed")));
        Assert.Equal("+70", game.TextOf("extraLvText"));
        Assert.False(game.CanTap("LvUpgradeBtn"));
    }
}
