/*
 * Checks the Stage and Stage_Chal tables and the order that the prevStage links give to the story.
 * Run first takes each stage alone, with its columns, rewards and place in the chain, then
 * compares the stages with the milestones and the difficulty flags, and last checks the
 * challenges. The order checks rest on RoadTo, which walks the links backwards, so a broken or
 * circular chain shows up as a milestone that is missing from the road.
 */
namespace Thurible.Workshop.Check;

static class StageRules
{
    const string Home = "STAGE_HOME";

    /// <summary>
    /// Listed in the order of play. Only neighbours are compared, so a new milestone must be put in
    /// at its right place.
    /// </summary>
    static readonly string[] milestones =
    [
        Home, Config.FirstStageID, Config.AngelShopTutoStage, Config.WeaponEnhanceTutoStage, Config.CompanionTutoStage,
        Config.GalaxyTutoStage, "STAGE_HOLYGOD_BOSS", "STAGE_TUNER_BOSS",
    ];

    public static void Run(Inspection content)
    {
        foreach (var (stage, check) in content.Rows("Stage", content.Tables.Stages))
        {
            CheckColumns(stage, check, content.Known);
            CheckRewards(stage, check, content.Known);
            // Challenges stand outside the prevStage chain, so they need a row in Stage_Chal and
            // no road to STAGE_HOME.
            if (stage.stageType == "CHAL")
            {
                check.That(content.Tables.Challenges.ContainsKey(stage.id), "it has no row in Stage_Chal");
                check.That(stage.dl_victory == "", "a challenge has no dl_victory");
            }
            else if (stage.id == Home)
            {
                // The home stage is the root: its empty prevStage is where each complete road
                // ends.
                check.That(stage is { prevStage: "", level: 1, waves.Count: 3 }, "needs level 1, three waves and no prevStage");
            }
            else check.That(RoadTo(stage.id, content.Tables).Contains(Home), $"its prevStage does not lead back to {Home}");
        }
        CheckStoryOrder(content);
        CheckChallenges(content);
    }

    static void CheckColumns(RawData_Stage stage, Subject check, Known known)
    {
        check.Member<StageType>(stage.stageType);
        check.Member<ChapterBgType>(stage.chapterType);
        check.Member<E_UnitSpace>(stage.bossSpace);
        check.Names(known.Text, stage.name);
        check.Names(known.Text, stage.desc);
        check.Names(known.Sprite, stage.bg);
        check.Names(known.Music, stage.bgm);
        check.MayName(known.Stage, stage.prevStage);
        check.MayName(known.Sprite, stage.bossPreview);
        check.MayName(known.Text, stage.talk_wave1, stage.talk_finalWave);
        check.MayName(known.Cartoon, stage.dl_pre_battle, stage.dl_pre_boss, stage.dl_victory);
    }

    static void CheckRewards(RawData_Stage stage, Subject check, Known known)
    {
        ItemType[] currencies = [ItemType.GOLD, ItemType.DIA, ItemType.CENSER];
        known.Reward(check, stage.starDrop1_Type, stage.starDrop1_Amount, currencies);
        known.Reward(check, stage.starDrop2_Type, stage.starDrop2_Amount, currencies);
        // The third drop alone may be a charm, and CompletionRules looks for charms in that column
        // only.
        known.Reward(check, stage.starDrop3_Type, stage.starDrop3_Amount, [.. currencies, ItemType.CHARM]);
        // Only a stage with neither box is let off. If one type is filled in, both boxes are
        // checked.
        if (stage is { silverBoxType: "", goldenBoxType: "" }) return;
        ItemType[] boxed = [ItemType.GOLD, ItemType.DIA, ItemType.WEAPON];
        known.Reward(check, stage.silverBoxType, stage.silverBoxAmount, boxed);
        known.Reward(check, stage.goldenBoxType, stage.goldenBoxAmount, boxed);
        // Asked even when only the golden box is filled in, so a goldenBoxPercent alone is not
        // enough.
        check.That(stage.silverBoxPercent > 0, "boxes are not shown without a silverBoxPercent");
    }

    static void CheckStoryOrder(Inspection content)
    {
        var check = content.About("Stage");
        // Zipping the list with itself moved by one pairs each milestone with the next, so eight
        // milestones give seven pairs.
        foreach (var (earlier, later) in milestones.Zip(milestones.Skip(1)))
        {
            // A milestone that does not exist is reported once, without a second report about its
            // road.
            if (check.Names(content.Known.Stage, later))
            {
                check.That(RoadTo(later, content.Tables).Contains(earlier), $"{later} must follow {earlier}");
            }
        }
        foreach (var (stage, row) in content.Rows("Stage", content.Tables.Stages).Where(entry => entry.Row.stageType != "CHAL"))
        {
            // Starts at prevStage to leave out the stage itself, so STAGE_TUNER_BOSS does not
            // count as coming after itself.
            var before = RoadTo(stage.prevStage, content.Tables);
            // The comparison works both ways: a stage after the boss without the flag fails, and
            // so does a flagged stage before it.
            row.That(stage.isHell == before.Contains("STAGE_TUNER_BOSS"), "exactly the stages after STAGE_TUNER_BOSS are isHell");
            // Hell stages are let off, since STAGE_HOLYGOD_BOSS lies on their road as well and
            // would otherwise force isHard on them.
            row.That(stage.isHell || stage.isHard == before.Contains("STAGE_HOLYGOD_BOSS"),
                "exactly the stages after STAGE_HOLYGOD_BOSS are isHard");
        }
    }

    static void CheckChallenges(Inspection content)
    {
        // The expected number comes from Config and not from the rows, so the table and
        // Galaxy_MaxStages must change together.
        content.About("Stage_Chal").Counts(content.Tables.Challenges.Values.Select(row => row.index), 0, Config.Galaxy_MaxStages, "index");
        foreach (var (row, check) in content.Rows("Stage_Chal", content.Tables.Challenges))
        {
            // Indexes start at 0 and ids at 1, so index 0 belongs to STAGE_CHAL_1.
            check.That(row.id == $"STAGE_CHAL_{row.index + 1}", "its number must be its index + 1");
            check.Names(content.Known.Stage, row.id);
            check.MayName(content.Known.Stage, row.unlockStage);
        }
    }

    /// <summary>The stage and all that must be cleared before it.</summary>
    static HashSet<string> RoadTo(string id, DesignTables tables)
    {
        // If B follows A and A follows STAGE_HOME, the road to B holds all three and stops at the
        // empty prevStage. Add returns false on a stage already seen, which ends a circle. An id
        // without a row gives an empty set.
        var road = new HashSet<string>();
        while (tables.Stages.TryGetValue(id, out var stage) && road.Add(id)) id = stage.prevStage;
        return road;
    }
}
