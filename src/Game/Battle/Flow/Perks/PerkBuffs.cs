/*
 * Defines the hero's perk buffs as shared, ready-made values, built once when the class is first
 * used. Plain buffs stand alone, while an HpBuff pairs a buff with a health threshold and the side
 * of it that counts. Haste and Might fill in the common numbers, and the health buffs add their
 * looks to Might's result through "with".
 */
namespace Thurible.Game.Battle.Flow;

/// <summary>The buffs that perks give the hero.</summary>
static class PerkBuffs
{
    public static readonly BuffDef ThunderCrit = new() { buffEffect = new() { CRIT_DMG_PERCENT = 20 } };
    public static readonly BuffDef CritStun = new() { buffEffect = new() { CRIT_DMG_PERCENT = 10 } };
    public static readonly BuffDef Waves = new() { changeBABullet = "B_P_BA_RANGED", icon = "ui_bf_ranged" };
    public static readonly BuffDef Feathers = new() { changeBABullet = "B_P_BA_FEATHER", icon = "ui_bf_ranged" };
    /// <summary>
    /// Replaces the basic attack itself through changeBA, where Waves and Feathers change only its
    /// bullet.
    /// </summary>
    public static readonly BuffDef Sting = new() { changeBA = "SKILL_P_STING", icon = "ui_bf_sting" };
    public static readonly BuffDef Shield = new() { uid = "SK_Shield", shield = true, icon = "ui_bf_shield" };
    public static readonly BuffDef FeatherHaste = Haste(percent: 5, seconds: 1);
    public static readonly BuffDef LaserHaste = Haste(percent: 8, seconds: 2);

    public static readonly BuffDef FlameStrokes =
        new() { buffEffect = new() { B_ATK_PERCENT = 10, VAMP_RATE_B_ATK = 0.3f }, icon = "ui_bf_ranged" };

    /// <summary>
    /// Has the same strength as BlackDevil, 20 speed and 70 attack; the two differ in threshold
    /// setting and looks.
    /// </summary>
    public static readonly HpBuff WhiteFlower =
        new(Threshold: Config.WhiteBuffEnableHpRate, Below: true, Buff: Might(speed: 20, attack: 70) with
        {
            visualEffectIds = ["FX_BUFF_WHITEFLOWER", "FX_BUFF_WHITEFLOWER_BACK", "FX_EYEGLOW_WHITE"],
            addColor = new(0.4f, 0.4f, 0.4f),
            icon = "ui_bf_flower",
        });

    public static readonly HpBuff BlackDevil =
        new(Threshold: Config.BlackBuffEnableHpRate, Below: true, Buff: Might(speed: 20, attack: 70) with
        {
            visualEffectIds = ["FX_BUFF_BLACKDEVIL_BACK", "FX_EYEGLOW_RED"],
            tintColor = new(0.3f, 0.3f, 0.3f),
            icon = "ui_bf_devil",
        });

    /// <summary>
    /// The only one with Below set to false: its side is the one above 0.8 of full health.
    /// </summary>
    public static readonly HpBuff LilithFlame = new(Threshold: 0.8f, Below: false, Buff: Might(speed: 10, attack: 30) with
    {
        visualEffectIds = ["FX_BUFF_LILITHFLAME", "FX_BUFF_LILITHFLAME_BACK", "FX_EYEGLOW_RED"],
        tintColor = new(0.4f, 0.2f, 0.2f),
        icon = "ui_bf_devil",
    });

    static BuffDef Haste(float percent, float seconds) =>
        new() { buffEffect = new() { ATK_SPD_PERCENT = percent }, lifetime = seconds, icon = "ui_bf_atkSpdUp" };

    /// <summary>
    /// Gives its buffs one common uid, so the three health buffs cannot be told apart by it. A
    /// "with" that sets uid or buffEffect would override what is set here.
    /// </summary>
    static BuffDef Might(float speed, float attack) =>
        new() { uid = PlayerController.HpBuffUid, buffEffect = new() { ATK_SPD_PERCENT = speed, ATK_PERCENT = attack } };
}
