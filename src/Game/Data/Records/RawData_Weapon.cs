namespace Thurible.Game.Data;

/// <summary>A kind of weapon.</summary>
public sealed class RawData_Weapon
{
    E_WepCate? parsedCategory;

    /// <summary>Its place among the weapon rows; set by the loader.</summary>
    public int itemIndex { get; internal set; }
    public string id { get; set; } = "";
    public int tier { get; set; } = 1;
    public string category { get; set; } = "";
    public string dropStageId { get; set; } = "";
    public bool isGacha { get; set; }
    public string texture { get; set; } = "";
    public string base_weapon { get; set; } = "";

    /// <summary>The weapon that it transcends into.</summary>
    public string lb_weapon { get; set; } = "";
    public string name { get; set; } = "";
    public string desc { get; set; } = "";
    public bool isHeavy { get; set; }
    public string hitFx { get; set; } = "";
    public string atk_skill { get; set; } = "";
    public string wep_skill { get; set; } = "";
    public int atk { get; set; } = 777;
    public float atkSpd { get; set; } = 7.7f;
    public float atkRange { get; set; } = 1;
    public int enchantSlot { get; set; }

    /// <summary>The perks that wake at enhance levels 1, 3 and 5.</summary>
    public string p1 { get; set; } = "";
    public string p2 { get; set; } = "";
    public string p3 { get; set; } = "";

    public E_WepCate Category => parsedCategory ??= Column.Member<E_WepCate>(category);
    public string[] HitEffects => field ??= Column.List(hitFx);

    /// <summary>The sprite that menus show.</summary>
    public string Thumb => field ??= "thumb_" + id;
}
