using static Thurible.Game.Battle.Flow.BattleEventType;

namespace Thurible.Game.Battle.Flow;

/// <summary>Applies the player's "SYSTEM" perks as the battle starts. Each switches something on, or acts on a counter of events.</summary>
public sealed class BattleAddonManager : SceneController<BattleAddonManager>
{
    static readonly Action Nothing = () => { };

    /// <summary>By the Perk table's "fxCode". Actions joined with + run in that order.</summary>
    static readonly Dictionary<string, Action> Handlers = new()
    {
        // These four act through the player's progress.
        ["SYS_GOLD_DOUBLER"] = Nothing,
        ["SYS_DIA_DOUBLER"] = Nothing,
        ["SYS_CENSER_DOUBLER"] = Nothing,
        ["SYS_NO_AD"] = Nothing,
        ["SYS_UPG_SKILL1"] = Nothing,
        ["SYS_UPG_SKILL2"] = Nothing,
        ["SYS_UPG_SKILL3"] = Nothing,

        ["SYS_COMBO"] = () => BattleUIManager.Shared.enableComboGuage = true,
        ["SYS_BERSERK"] = () => BattleUIManager.Shared.enableBerserkMode = true,
        ["SYS_JACKPOT"] = () => Controller.AddOn_JackPotGold = true,
        ["SYS_STUN_GOLD"] = () => Controller.AddOn_StunGold = true,
        ["SYS_THUNDER_CRIT"] = Give(PerkBuffs.ThunderCrit) + (() => Controller.AddOn_ThunderCrit = true),
        ["SYS_15ANGEL"] = On(BasicAtkHit, 15, Spark + Use("SKILL_P_SK_BABYANGEL")),
        ["SYS_10HIT_HEAL"] = On(BasicAtkHit, 10, Use("SKILL_P_SK_HEAL_4P")),
        ["SYS_NOHIT_HEAL"] = On(NoHitWhile, 3, Use("SKILL_P_SK_HEAL_4P")),
        ["SYS_SPD_BUFF_BY_CRIT"] = On(CritAtkHit, 1, Use("SKILL_P_SK_ATKSPD_15P")),
        ["SYS_SPD_BUFF_BY_CTR"] = On(CounterCount, 1, Use("SKILL_P_SK_ATKSPD_15P")),
        ["SYS_HOLD_ATK"] = On(CounterCount, 1, ChangeBASting),

        ["SYS_WEP_002"] = On(DoBasicAtk, 4, Force("SKILL_P_ATTACK_UPPER")),
        ["SYS_WEP_003"] = On(BasicAtkHitRate, 10, Use("SKILL_P_SK_SOUL_ARROW")),
        ["SYS_WEP_004"] = On(DoBasicAtk, 4, Force("SKILL_P_ATTACK_UPPER_HOLY")),
        ["SYS_WEP_006"] = On(BasicAtkHitRate, 3, RefillGuage1),
        ["SYS_WEP_007"] = On(DoBasicAtk, 3, Force("SKILL_P_ATTACK_RANGED")),
        ["SYS_WEP_009"] = On(BasicAtkHitRate, 5, Use("SKILL_P_SK_HEAL_4P")),
        ["SYS_WEP_010"] = Give(PerkBuffs.Waves),
        ["SYS_WEP_012"] = () => Controller.AddOn_HpBuff = PerkBuffs.WhiteFlower,
        ["SYS_WEP_014"] = On(TimePast, 10, Give(PerkBuffs.Shield)),
        ["SYS_WEP_015"] = On(DoBasicAtk, 3, Force("SKILL_P_ATTACK_BAT")),
        ["SYS_WEP_017"] = () => Controller.AddOn_HpBuff = PerkBuffs.BlackDevil,
        ["SYS_WEP_018"] = On(DoBasicAtk, 5, Force("SKILL_P_SK_EVIL_SMASH")),
        ["SYS_WEP_019_A"] = Give(PerkBuffs.CritStun) + (() => Controller.AddOn_CritStun = true),
        ["SYS_WEP_020_A"] = () => Shared.fireSmashEvent = Count(DoBasicAtk, 5, Force("SKILL_P_SK_FIRE_SMASH")),
        ["SYS_WEP_020_B"] = () => Replace(Shared.fireSmashEvent, DoBasicAtk, 5, Force("SKILL_P_SK_FIRE_SMASH_3TIMES")),
        ["SYS_WEP_021_A"] = On(BasicAtkHitRate, 3, RefillGuage1),
        ["SYS_WEP_021_B"] = On(BasicAtkHitRate, 3, Give(PerkBuffs.Shield)),
        ["SYS_WEP_022_A"] = Give(PerkBuffs.Feathers),
        ["SYS_WEP_022_B"] = On(BasicAtkHit, 1, Give(PerkBuffs.FeatherHaste)),
        ["SYS_WEP_023_A"] = () => Shared.laserUpperEvent = Count(DoBasicAtkRate, 5, LaserUpper("SKILL_P_SK_LASER")),
        ["SYS_WEP_023_B"] = () =>
            Replace(Shared.laserUpperEvent, DoBasicAtkRate, 5, Give(PerkBuffs.LaserHaste) + LaserUpper("SKILL_P_SK_LASER_POWER")),
        ["SYS_WEP_K_011"] = On(DoBasicAtk, 3, Force("SKILL_P_SK_GREEN_SMASH")),
        ["SYS_WEP_D_011_A"] = Give(PerkBuffs.FlameStrokes) + (() => Controller.AddOn_LilithFlame_ba = true),
        ["SYS_WEP_D_011_B"] = () => Controller.AddOn_HpBuff = PerkBuffs.LilithFlame,
        ["SYS_WEP_D_011_C"] = On(DoBasicAtk, 4, Force("SKILL_P_SK_FLAME_SMASH")),
        ["SYS_WEP_A_011"] = On(DoBasicAtk, 5, Force("SKILL_P_SK_BLACKHOLL")),
        ["SYS_WEP_M_011"] = On(DoBasicAtk, 10, Force("SKILL_P_SK_ELECTRIC_SHOT")),
        ["SYS_WEP_E_011_A"] = () => Controller.AddOn_Crit_K_Slash = true,
    };

    // The counters that a weapon's later perk takes the place of.
    BattleEventInfo? fireSmashEvent, laserUpperEvent;

    /// <summary>The codes that do something in battle.</summary>
    public static IEnumerable<string> ActiveCodes => Handlers.Keys.Where(code => Handlers[code] != Nothing);

    static PlayerController Controller => PlayerController.Shared;

    static Unit Hero => BattleManager.Shared.player;

    public static bool Knows(string fxCode) => Handlers.ContainsKey(fxCode);

    public static void Apply(string fxCode)
    {
        if (Handlers.TryGetValue(fxCode, out var handler)) handler();
        else Log.Error($"There is no perk handler : {fxCode}");
    }

    // Deferred, so that the hero and its row of buff icons are there.
    protected override void OnStart() => Defer(() => PlayerDataManager.Shared.GetSystemPerks().ForEach(perk => Apply(perk.fxCode)));

    static Action On(BattleEventType type, float target, Action act) => () => Count(type, target, act);

    static BattleEventInfo Count(BattleEventType type, float target, Action act) =>
        BattleEventManager.Shared.AddEventCallBack(type, target, act);

    static void Replace(BattleEventInfo? lesser, BattleEventType type, float target, Action act)
    {
        if (lesser is not null) BattleEventManager.Shared.RemoveEventCallBack(lesser);
        Count(type, target, act);
    }

    static Action Give(BuffDef buff) => () => Hero.buffManager.AddBuff(buff);

    static Action Use(string skillId) => () => Hero.UseSkill(skillId, false);

    /// <summary>It takes the place of the stroke that set it off.</summary>
    static Action Force(string skillId) => () => Hero.UseSkill(skillId, true);

    static Action LaserUpper(string laserSkillId) => Force("SKILL_P_ATTACK_UPPER_LIGHT") + Use(laserSkillId);

    static void Spark() => Hero.CreateEffect("FX_SPARK_GREEN");

    static void RefillGuage1()
    {
        Spark();
        BattleManager.Shared.AddSkillGuage(Config.SingleSkillGuageAmount);
    }

    static void ChangeBASting()
    {
        if (Hero.buffManager.AddBuff(PerkBuffs.Sting) != UnitBuffManager.None) Spark();
    }
}
