/*
 * Holds one unit row: its looks, its battle values and the ids of its skills. Names of enum
 * members and lists of ids arrive as text and are parsed by the properties at the end on first
 * read, then cached. Setting a text after that leaves the parsed value as it was.
 */
namespace Thurible.Game.Data;

/// <summary>A fighter: the hero, an enemy, a boss or the body of a companion.</summary>
public sealed class RawData_Unit
{
    UnitType? parsedUnitType;
    E_UnitSpace? parsedSpace;
    ChapterBgType? parsedBackground;
    BattleDistance? parsedBattleDistance;

    public string id { get; set; } = "";
    /// <summary>
    /// This default and the one of space name members, so UnitType and Space can be read on a row
    /// that leaves them out.
    /// </summary>
    public string unitType { get; set; } = "ENEMY";
    public string space { get; set; } = "OTHER";
    public string animRoot { get; set; } = "";
    public string texture { get; set; } = "";
    public string id_short { get; set; } = "";
    public string deadSfx { get; set; } = "";
    /// <summary>
    /// May stay empty as long as Background is not read: the empty name is refused only then, with
    /// InvalidDataException. The same goes for battleDistance and BattleDistance.
    /// </summary>
    public string bg { get; set; } = "";
    public float scale { get; set; } = 1;
    public string ai { get; set; } = "";
    public string name { get; set; } = "";
    public string eliteName { get; set; } = "";
    public string subName { get; set; } = "";
    public string desc { get; set; } = "";
    public bool superArmor { get; set; }
    public string battleDistance { get; set; } = "";

    /// <summary>Acts as a half width.</summary>
    public float unitHitboxSize { get; set; } = 1;

    /// <summary>Formation slots taken, and its share of the stage's gold.</summary>
    public int alignSize { get; set; } = 1;
    public int hpGuageWidth { get; set; } = 100;
    public float maxHp { get; set; }
    public int maxGp { get; set; }
    public float atkSpd { get; set; }
    public float atk { get; set; }
    public float knockBackResi { get; set; }
    public float moveSpeed { get; set; }
    public float overHeadHeight { get; set; }
    public float bodyHeight { get; set; }
    public float shieldPosX { get; set; }
    public string basicMeleeSkill { get; set; } = "";
    public string basicMeleeFarSkill { get; set; } = "";
    public string basicRangedSkill { get; set; } = "";
    public string passiveSkill { get; set; } = "";
    public string activeSkill { get; set; } = "";

    /// <summary>Fired on recovering from a stun.</summary>
    public string recoveryAtkBullet { get; set; } = "";
    public string preloadBullets { get; set; } = "";

    public UnitType UnitType => parsedUnitType ??= Column.Member<UnitType>(unitType);
    public E_UnitSpace Space => parsedSpace ??= Column.Member<E_UnitSpace>(space);
    public ChapterBgType Background => parsedBackground ??= Column.Member<ChapterBgType>(bg);
    public BattleDistance BattleDistance => parsedBattleDistance ??= Column.Member<BattleDistance>(battleDistance);
    /// <summary>
    /// For this and the lists below, an empty column gives an array of length 0, so check the
    /// length before picking an entry. Empty pieces are kept in place: "a,,b" has an empty id at
    /// place 1, logged once because the result is cached.
    /// </summary>
    public string[] Routines => field ??= Column.List(ai);
    public string[] BasicMeleeSkills => field ??= Column.List(basicMeleeSkill);
    public string[] BasicMeleeFarSkills => field ??= Column.List(basicMeleeFarSkill);
    public string[] BasicRangedSkills => field ??= Column.List(basicRangedSkill);
    public string[] PreloadBullets => field ??= Column.List(preloadBullets);
}
