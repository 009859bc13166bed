using System.Text.Json.Serialization;

namespace Thurible.Game.Progress;

/// <summary>One owned weapon. The fields are saved; the rest is looked up on each read.</summary>
public sealed class WepOwnInfo
{
    const float RangeMult = 0.85f;

    public int index;
    public string wepId = "";
    public int tier = 1;
    public bool viewed;
    public bool sellLock;
    public int _accExp;

    public RawData_Weapon Row => Tables.GetWeaponData(wepId) ?? throw new InvalidOperationException($"There is no weapon {wepId}.");

    /// <summary>Kept within the enhance table's range.</summary>
    [JsonIgnore]
    public int accExp { get => _accExp = WithinTable(_accExp); set => _accExp = WithinTable(value); }

    public int enhance => Tables.GetResultWepEnhLv_AccExp(accExp);

    /// <summary>Experience within the present level.</summary>
    public int exp => accExp - Tables.GetWepEnhReqExp_Accumulative(enhance);

    public int pureAtk => Row.atk;

    public int atk => AtkAt(enhance);

    public int nextEnhAtk => AtkAt(Math.Min(enhance + 1, Config.Wep_MaxEnhance));

    public float atkSpd => Row.atkSpd;

    public float atkRange => Row.atkRange * RangeMult;

    public string wepSkill => Row.wep_skill;

    public string p1 => Row.p1;

    public string p2 => Row.p2;

    public string p3 => Row.p3;

    public string name => Row.name;

    public string desc => Row.desc;

    public string hitFx => Row.hitFx;

    public string texture => Row.texture;

    public string category => Row.category;

    public string lb_weapon_id => Row.lb_weapon;

    public bool isHeavy => Row.isHeavy;

    public int itemIndex => Row.itemIndex;

    static LocalDataManager Tables => LocalDataManager.Shared;

    /// <summary>A fresh copy of a table row, owned by no one, at the start of the level given.</summary>
    public static WepOwnInfo Of(RawData_Weapon row, int enhance = 0) =>
        new() { wepId = row.id, tier = row.tier, accExp = Tables.GetWepEnhReqExp_Accumulative(enhance) };

    public int AtkAt(int level) => (int)MathF.Floor(Tables.GetWepEnhDmgMult(level) * pureAtk);

    static int WithinTable(int experience) =>
        Math.Clamp(experience, Tables.GetWepEnhReqExp_Accumulative(0), Tables.GetWepEnhReqExp_Accumulative(Config.Wep_MaxEnhance));
}
