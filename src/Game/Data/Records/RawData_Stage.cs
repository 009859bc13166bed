/*
 * Holds one stage row: its place in the chain of stages, its look, dialogues and rewards. Enum
 * columns are parsed on first read and cached, so their texts must be final by then. The waves
 * come from another table and are appended to the list by the loader. HasTimeLimit compares the
 * level with exactly 1, so a stage of level 1.5 is timed.
 */
namespace Thurible.Game.Data;

/// <summary>A stage of the world map or of the challenge map.</summary>
public sealed class RawData_Stage
{
    E_UnitSpace? parsedBossSpace;
    StageType? parsedStageType;
    ChapterBgType? parsedChapter;

    public string id { get; set; } = "";
    public string prevStage { get; set; } = "";
    public string bossPreview { get; set; } = "";
    public bool bossHidden { get; set; }
    /// <summary>
    /// The default lets BossSpace be read on a row that names no space. stageType and chapterType
    /// start empty instead, and reading StageType or Chapter then throws InvalidDataException.
    /// </summary>
    public string bossSpace { get; set; } = "OTHER";

    /// <summary>The enemies' level. A stage of level 1 has no time limit.</summary>
    public float level { get; set; } = 1;
    public bool isHard { get; set; }
    public bool isHell { get; set; }
    public string stageType { get; set; } = "";
    public string chapterType { get; set; } = "";
    public string bg { get; set; } = "";
    public string bgm { get; set; } = "";
    public string stageNumText { get; set; } = "";
    public string clearAchv { get; set; } = "";
    public string name { get; set; } = "";
    public string desc { get; set; } = "";
    public string dl_pre_battle { get; set; } = "";
    public string talk_wave1 { get; set; } = "";
    public bool talk1_shout { get; set; }
    public string dl_pre_boss { get; set; } = "";
    public string talk_finalWave { get; set; } = "";
    public bool talk_final_shout { get; set; }
    public string dl_victory { get; set; } = "";
    public int dropGold { get; set; }
    public string starDrop1_Type { get; set; } = "";
    public string starDrop1_Amount { get; set; } = "";
    public string starDrop2_Type { get; set; } = "";
    public string starDrop2_Amount { get; set; } = "";
    public string starDrop3_Type { get; set; } = "";
    public string starDrop3_Amount { get; set; } = "";
    public string silverBoxType { get; set; } = "";
    public string silverBoxAmount { get; set; } = "";
    public float silverBoxPercent { get; set; }
    public string goldenBoxType { get; set; } = "";
    public string goldenBoxAmount { get; set; } = "";
    public float goldenBoxPercent { get; set; }

    /// <summary>Filled by the loader from Stage_Wave_Linker.</summary>
    public List<string> waves { get; } = [];

    /// <summary>
    /// Gathers the three column pairs in star order, so place 0 holds the starDrop1 pair. There are
    /// always three entries, even where a type is empty, and callers have to handle those. The
    /// array is built anew on each read: changing it leaves the row alone, and a loop should read
    /// it once.
    /// </summary>
    public (string Type, string Amount)[] StarRewards =>
        [(starDrop1_Type, starDrop1_Amount), (starDrop2_Type, starDrop2_Amount), (starDrop3_Type, starDrop3_Amount)];

    public E_UnitSpace BossSpace => parsedBossSpace ??= Column.Member<E_UnitSpace>(bossSpace);
    public StageType StageType => parsedStageType ??= Column.Member<StageType>(stageType);

    /// <summary>A first-level stage has all the time in the world: its clock stands still and it earns every star of time.</summary>
    public bool HasTimeLimit => level != 1;
    public ChapterBgType Chapter => parsedChapter ??= Column.Member<ChapterBgType>(chapterType);
}
