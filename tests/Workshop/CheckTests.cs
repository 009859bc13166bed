/*
 * Runs the data inspection over tables with planted faults and checks the exact wording of its
 * report. TableFixture.Packaged supplies the real tables; Plus adds rows to one of them and With
 * puts a whole table in its place. Faults in source or translation files are planted with Write in
 * the empty game's folder, which Inspect hands over as the root of the sources, so Write has to
 * come first. Tests either demand that certain faults are among those found, or filter the list by
 * a phrase and compare it exactly.
 */
using Thurible.Tests.Game.Data;
using Thurible.Workshop;
using Thurible.Workshop.Check;

namespace Thurible.Tests.Workshop;

public sealed class CheckTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Faults_in_many_tables_are_all_reported_in_one_pass()
    {
        // Some rows are wrong only together: a unit of alignSize 2 in row 1 also takes row 2,
        // where the second wave entry stands, and one more daily VICTORY brings the count of that
        // event to 2.
        var faults = Inspect(TableFixture.Packaged
            .Plus("Unit", "{'id':'U', 'space':'FAIRY', 'animRoot':'anim_none', 'deadSfx':'Hush', 'alignSize':2}")
            .Plus("Stage", "{'id':'LOOP', 'prevStage':'LOOP', 'starDrop1_Type':'CHARM'}")
            .Plus("Wave", "{'id':'W', 'enemyId':'U', 'row':1}, {'id':'W', 'enemyId':'U', 'row':2}")
            .Plus("Perk", "{'id':'P', 'fxType':'STAT', 'fxCode':'LUCK', 'fxAmount':'1'}")
            .Plus("Achievement", "{'id':'A', 'category':'DAILY', 'clearCondType':'VICTORY'}")).Faults;

        // Removing the found faults from the expected ones must leave nothing; further faults are
        // allowed, as the planted rows may break other rules too.
        Assert.Empty(new[]
        {
            "Unit U: no E_UnitSpace \"FAIRY\"",
            "Unit U: no body \"anim_none\"",
            "Unit U: no sound \"Hush\"",
            "Stage LOOP: its prevStage does not lead back to STAGE_HOME",
            "Stage LOOP: reward \"CHARM\" is not one of GOLD, DIA, CENSER",
            "Wave W: U needs 2 rows to itself",
            "Perk P: no stat \"LUCK\"",
            "Achievement: daily event \"VICTORY\" is used 2 times",
        }.Except(faults));
    }

    [Fact]
    public void Whatever_the_report_counts_must_be_within_reach()
    {
        // Each row is sound in form but cannot be attained: achievement B, for one, asks for level
        // 101 where the event counts to 100.
        var faults = Inspect(TableFixture.Packaged
            .Plus("Weapon", "{'id':'W', 'tier':9}")
            .Plus("Charm", "{'id':'C'}")
            .Plus("Achievement", "{'id':'A', 'category':'BOSSKILL', 'clearCondType':'UNIT_E_BOSS_TUNER_HARD_KILL'}, "
                + "{'id':'B', 'category':'ACHV', 'clearCondType':'PLAYER_LEVEL', 'clearContAmount':101}")).Faults;

        Assert.Empty(new[]
        {
            "Weapon W: no draw, box or transcendence gives it",
            "Charm C: no stage or achievement gives it",
            "Achievement A: no stage has that enemy in that mode",
            "Achievement B: its event counts to 100 at most",
        }.Except(faults));
    }

    [Fact]
    public void A_boss_goes_by_its_battle_name_in_its_achievement_and_its_charm()
    {
        // Boss X is Saint Gloop, yet two texts call it the Great Slime; the charm's text is tied
        // to the boss through the achievement that rewards CHARM_X. Boss Y passes, because "The
        // Pope" and "the Pope" differ only in the case of the article.
        var faults = Inspect(TableFixture.Packaged
            .Plus("Unit", "{'id':'UNIT_E_BOSS_X', 'unitType':'BOSS', 'name':'T_X'}, {'id':'UNIT_E_BOSS_Y', 'unitType':'BOSS', 'name':'T_Y'}")
            .Plus("Text", "{'id':'T_X','EN_US':'Saint Gloop'}, {'id':'T_X_ACH','EN_US':'Defeat the Great Slime.'}, "
                + "{'id':'T_X_WHERE','EN_US':'Defeat the Great Slime, then claim it.'}, "
                + "{'id':'T_Y','EN_US':'The Pope'}, {'id':'T_Y_ACH','EN_US':'Defeat the Pope.'}")
            .Plus("Charm", "{'id':'CHARM_X', 'whereToGet':'T_X_WHERE'}")
            .Plus("Achievement", "{'id':'ACH_X', 'category':'BOSSKILL', 'clearCondType':'UNIT_E_BOSS_X_KILL', 'desc':'T_X_ACH', "
                + "'rewardType':'CHARM', 'rewardAmount':'CHARM_X'}, "
                + "{'id':'ACH_Y', 'category':'BOSSKILL', 'clearCondType':'UNIT_E_BOSS_Y_KILL', 'desc':'T_Y_ACH'}")).Faults;

        Assert.Equal(
            [
                "Text T_X_ACH: it does not call UNIT_E_BOSS_X \"Saint Gloop\"",
                "Text T_X_WHERE: it does not call UNIT_E_BOSS_X \"Saint Gloop\"",
            ],
            faults.Where(fault => fault.Contains("does not call")));
    }

    [Fact]
    public void Rows_and_the_tables_of_the_code_must_name_each_other()
    {
        // With drops the packaged rows, so scripts, routines and handlers that only those rows
        // named are now unused and must be reported from the code's side.
        var faults = Inspect(TableFixture.Packaged
            .With("Skill", "[{}, {'id':'S', 'script':'Once'}, {'id':'D', 'script':'SKILL_P_DASH'}]")
            .With("Unit", "[{}, {'id':'U', 'ai':'AI_PLAYER,AI_LOST'}]")
            .With("Perk", "[{}, {'id':'P', 'fxType':'SYSTEM', 'fxCode':'SYS_LOST'}, {'id':'Q', 'fxType':'SYSTEM', 'fxCode':'SYS_COMBO'}]"))
            .Faults;

        Assert.Empty(new[]
        {
            "Skill S: no script \"Once\"",
            "Unit U: no behaviour routine \"AI_LOST\"",
            "Perk P: no perk handler \"SYS_LOST\"",
            "Script SKILL_P_DODGE: no skill uses it",
            "Routine AI_BASICPET: no unit uses it",
            "Perk handler SYS_COMBO: nothing grants it",
        }.Except(faults));
        // SKILL_P_DASH and AI_PLAYER are named by the rows above; the others are named by none of
        // them and must still be passed over.
        string[] excused = ["Script SKILL_P_DASH", "Script SAMPLE_", "Routine AI_PLAYER", "Routine unknown", "Perk handler SYS_UPG_"];
        Assert.DoesNotContain(faults, fault => excused.Any(fault.StartsWith));
    }

    [Fact]
    public void Whole_names_in_the_code_must_exist_and_composed_ones_are_passed_over()
    {
        // T_GONE stands as a whole name and is reported; T_PART_ is joined to a value, the next
        // one is interpolated and T_IN_A_COMMENT is in a comment, so these three are not.
        Write("src/Game/A.cs", """
            Show("T_NULL", "T_GONE", "T_PART_" + n, $"T_{n}", "B_ATK_PERCENT", "ui_Lobby");
            // "T_IN_A_COMMENT"
            sounds.PlayRandomSfx(0.5f, "Gone1", "Gone2");
            """);
        // The number in brackets is the line within the file: the sounds are named on its third
        // line, so both give 3.
        Assert.Equal(
            ["src/Game/A.cs(1): no text \"T_GONE\"", "src/Game/A.cs(3): no sound \"Gone1\"", "src/Game/A.cs(3): no sound \"Gone2\""],
            Inspect(TableFixture.Packaged).Faults.Where(fault => fault.StartsWith("src/")));
    }

    [Fact]
    public void A_translation_may_reorder_placeholders_but_not_lose_them_or_its_colours_nor_fall_behind_its_English()
    {
        // A only swaps its placeholders and passes; B loses {1}, C its colour tags, OLD has no
        // English text, and E gets no stamp in the file written next.
        Write("content/text/DE_DE/a.json", """{"A": "{1} von {0}", "B": "{0}", "C": "rot", "OLD": "alt", "E": "neu"}""");
        // C was translated when its English still said "red".
        Write($"content/text/DE_DE/{EnglishStamps.FileName}",
            $"A {EnglishStamps.Of("{0} of {1}")}\nB {EnglishStamps.Of("{0} {1}")}\nC {EnglishStamps.Of("red")}\n");
        var report = Inspect(TableFixture.Packaged.With("Text",
            "[{}, {'id':'A','EN_US':'{0} of {1}'}, {'id':'B','EN_US':'{0} {1}'}, "
            + "{'id':'C','EN_US':'[FF0000]red[-]'}, {'id':'D','EN_US':'d'}, {'id':'E','EN_US':'new'}]"));
        Assert.Equal(
            [
                "Text B in DE_DE: its placeholders differ",
                "Text C in DE_DE: its colour tags differ",
                "Text C in DE_DE: it is older than its English text",
                "Text OLD in DE_DE: there is no such English text",
                "Text E in DE_DE: it does not say which English it was made from",
            ],
            report.Faults.Where(fault => fault.Contains("in DE_DE")));
        // Only D has no German text; a faulty or outdated translation does not count as
        // untranslated.
        Assert.Equal(1, report.Untranslated["DE_DE"]);
    }

    [Fact]
    public void Two_things_of_the_game_never_share_a_name_in_one_language()
    {
        // "Jackpot" and "jackpot " clash although case and a trailing space differ. Texts ending
        // in _DESC may repeat a name, and the charm and the package called Indulgence may share
        // theirs.
        Write("content/text/EN_US/a.json", """
            {"T_WEP_FORTUNE_011": "Jackpot", "T_MS_JACKPOT_NAME": "jackpot ", "T_WEP_FORTUNE_011_DESC": "Jackpot",
             "T_WS_FRENZY": "Frenzy", "T_WS_FRENZY_DESC": "Frenzy", "T_CHARM_SYS_NO_AD_NAME": "Indulgence",
             "T_IAP_SET_NO_AD_NAME": "Indulgence", "T_STAGE_HELL_24_NAME": "Silence", "T_ACH_CHAPTER_6_NAME": "Rest"}
            """);
        // The stage and the achievement have different names in English and one in Spanish, so
        // each language has to be compared by itself.
        Write("content/text/ES_ES/a.json", """{"T_STAGE_HELL_24_NAME": "Silencio", "T_ACH_CHAPTER_6_NAME": "Silencio"}""");
        var faults = Inspect(TableFixture.Packaged).Faults.Where(fault => fault.Contains("share the name"));
        Assert.Equal(
            [
                "Text in EN_US: T_MS_JACKPOT_NAME, T_WEP_FORTUNE_011 share the name \"Jackpot\"",
                "Text in ES_ES: T_ACH_CHAPTER_6_NAME, T_STAGE_HELL_24_NAME share the name \"Silencio\"",
            ],
            faults);
    }

    Report Inspect(LocalData data) => Inspection.Run(data, new Sources(game.Folder.Root));

    void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(game.Folder.Root, path));
        // Creates the missing parent folders as well and does nothing if they exist, so a test can
        // write several files to one place.
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}
