/*
 * Turns perk codes into abilities of the hero. Once the battle has started, the deferred step in
 * OnStart gives Apply the codes of the player's system perks, then the developer's extra ones.
 * Apply looks a code up in one table and runs its handler on the shared instance, which calls the
 * PlayerController directly or registers one of its methods with the BattleEventManager. Some
 * registrations are kept so that a later perk can remove them, which makes the order of codes
 * matter. A new perk needs a method and a table entry, and a place in the idle set if battle
 * ignores it.
 */
using static Thurible.Game.Battle.Flow.BattleEventType;

namespace Thurible.Game.Battle.Flow;

/// <summary>
/// Applies the player's "SYSTEM" perks as the battle starts, each by the handler named as its code. A handler switches something
/// of the hero's on, or hangs one of the hero's actions on a counter of battle events.
/// </summary>
public sealed class BattleAddonManager : SceneController<BattleAddonManager>
{
    /// <summary>By the Perk table's "fxCode".</summary>
    static readonly Dictionary<string, Action<BattleAddonManager>> Handlers = new()
    {
        [nameof(SYS_GOLD_DOUBLER)] = addons => addons.SYS_GOLD_DOUBLER(),
        [nameof(SYS_DIA_DOUBLER)] = addons => addons.SYS_DIA_DOUBLER(),
        [nameof(SYS_CENSER_DOUBLER)] = addons => addons.SYS_CENSER_DOUBLER(),
        [nameof(SYS_NO_AD)] = addons => addons.SYS_NO_AD(),
        [nameof(SYS_COMBO)] = addons => addons.SYS_COMBO(),
        [nameof(SYS_BERSERK)] = addons => addons.SYS_BERSERK(),
        [nameof(SYS_15ANGEL)] = addons => addons.SYS_15ANGEL(),
        [nameof(SYS_10HIT_HEAL)] = addons => addons.SYS_10HIT_HEAL(),
        [nameof(SYS_NOHIT_HEAL)] = addons => addons.SYS_NOHIT_HEAL(),
        [nameof(SYS_SPD_BUFF_BY_CRIT)] = addons => addons.SYS_SPD_BUFF_BY_CRIT(),
        [nameof(SYS_HOLD_ATK)] = addons => addons.SYS_HOLD_ATK(),
        [nameof(SYS_THUNDER_CRIT)] = addons => addons.SYS_THUNDER_CRIT(),
        [nameof(SYS_SPD_BUFF_BY_CTR)] = addons => addons.SYS_SPD_BUFF_BY_CTR(),
        [nameof(SYS_UPG_SKILL1)] = addons => addons.SYS_UPG_SKILL1(),
        [nameof(SYS_UPG_SKILL2)] = addons => addons.SYS_UPG_SKILL2(),
        [nameof(SYS_UPG_SKILL3)] = addons => addons.SYS_UPG_SKILL3(),
        [nameof(SYS_JACKPOT)] = addons => addons.SYS_JACKPOT(),
        [nameof(SYS_STUN_GOLD)] = addons => addons.SYS_STUN_GOLD(),
        [nameof(SYS_WEP_002)] = addons => addons.SYS_WEP_002(),
        [nameof(SYS_WEP_003)] = addons => addons.SYS_WEP_003(),
        [nameof(SYS_WEP_004)] = addons => addons.SYS_WEP_004(),
        [nameof(SYS_WEP_006)] = addons => addons.SYS_WEP_006(),
        [nameof(SYS_WEP_007)] = addons => addons.SYS_WEP_007(),
        [nameof(SYS_WEP_009)] = addons => addons.SYS_WEP_009(),
        [nameof(SYS_WEP_010)] = addons => addons.SYS_WEP_010(),
        [nameof(SYS_WEP_012)] = addons => addons.SYS_WEP_012(),
        [nameof(SYS_WEP_014)] = addons => addons.SYS_WEP_014(),
        [nameof(SYS_WEP_015)] = addons => addons.SYS_WEP_015(),
        [nameof(SYS_WEP_017)] = addons => addons.SYS_WEP_017(),
        [nameof(SYS_WEP_018)] = addons => addons.SYS_WEP_018(),
        [nameof(SYS_WEP_019_A)] = addons => addons.SYS_WEP_019_A(),
        [nameof(SYS_WEP_020_A)] = addons => addons.SYS_WEP_020_A(),
        [nameof(SYS_WEP_020_B)] = addons => addons.SYS_WEP_020_B(),
        [nameof(SYS_WEP_021_A)] = addons => addons.SYS_WEP_021_A(),
        [nameof(SYS_WEP_021_B)] = addons => addons.SYS_WEP_021_B(),
        [nameof(SYS_WEP_022_A)] = addons => addons.SYS_WEP_022_A(),
        [nameof(SYS_WEP_022_B)] = addons => addons.SYS_WEP_022_B(),
        [nameof(SYS_WEP_023_A)] = addons => addons.SYS_WEP_023_A(),
        [nameof(SYS_WEP_023_B)] = addons => addons.SYS_WEP_023_B(),
        [nameof(SYS_WEP_K_011)] = addons => addons.SYS_WEP_K_011(),
        [nameof(SYS_WEP_D_011_A)] = addons => addons.SYS_WEP_D_011_A(),
        [nameof(SYS_WEP_D_011_B)] = addons => addons.SYS_WEP_D_011_B(),
        [nameof(SYS_WEP_D_011_C)] = addons => addons.SYS_WEP_D_011_C(),
        [nameof(SYS_WEP_A_011)] = addons => addons.SYS_WEP_A_011(),
        [nameof(SYS_WEP_M_011)] = addons => addons.SYS_WEP_M_011(),
        [nameof(SYS_WEP_E_011_A)] = addons => addons.SYS_WEP_E_011_A(),
    };

    /// <summary>Codes whose handlers change nothing in battle: they act through the player's progress, or not yet at all.</summary>
    static readonly HashSet<string> Idle =
    [
        nameof(SYS_GOLD_DOUBLER), nameof(SYS_DIA_DOUBLER), nameof(SYS_CENSER_DOUBLER), nameof(SYS_NO_AD), nameof(SYS_UPG_SKILL1),
        nameof(SYS_UPG_SKILL2), nameof(SYS_UPG_SKILL3),
    ];

    static readonly PerWorld<string> testPerks = new(() => "");

    // The counters that a weapon's later perk takes the place of, and the others of the weapons' smashes.
    public BattleEventInfo? fireSmashEvent { get; private set; }

    /// <summary>
    /// Null until SYS_WEP_023_A has run. SYS_WEP_023_B reads it to know which counter to take off.
    /// </summary>
    public BattleEventInfo? laserUpperEvent { get; private set; }

    public BattleEventInfo? greenSmashEvent { get; private set; }

    public BattleEventInfo? flameSmashEvent { get; private set; }

    public BattleEventInfo? blackhollEvent { get; private set; }

    public BattleEventInfo? electricShotEvent { get; private set; }

    /// <summary>
    /// More handlers to run, by code, separated by ",". For trying perks out: only with the developer's setting on, and from the
    /// next battle on.
    /// </summary>
    public static string testPerkList { get => testPerks.Value; set => testPerks.Value = value; }

    /// <summary>The codes that do something in battle.</summary>
    public static IEnumerable<string> ActiveCodes => Handlers.Keys.Where(code => !Idle.Contains(code));

    /// <summary>
    /// Looked up again at each use, but a handler that passes on a method such as Controller.Heal4P
    /// ties the callback to the controller found at that moment. Handlers must therefore run once
    /// the hero's controller is there.
    /// </summary>
    static PlayerController Controller => PlayerController.Shared;

    static BattleEventManager Events => BattleEventManager.Shared;

    /// <summary>
    /// Matches the code exactly, upper and lower case included. It is also true for the idle codes,
    /// which ActiveCodes leaves out.
    /// </summary>
    public static bool Knows(string fxCode) => Handlers.ContainsKey(fxCode);

    /// <summary>
    /// Keeps no record of what has run, so a code that is both owned and in the test list runs its
    /// handler twice.
    /// </summary>
    public static void Apply(string fxCode)
    {
        // The table's delegates take the instance as an argument because the table is static;
        // Shared supplies it here.
        if (Handlers.TryGetValue(fxCode, out var handler)) handler(Shared);
        else Log.Error($"There is no perk handler : {fxCode}");
    }

    /// <summary>
    /// Empty, yet it has to stay in the table: without its entry, Apply would log an error for a
    /// player who owns this perk.
    /// </summary>
    public void SYS_GOLD_DOUBLER() { }

    public void SYS_DIA_DOUBLER() { }

    public void SYS_CENSER_DOUBLER() { }

    public void SYS_NO_AD() { }

    public void SYS_COMBO() => Controller.EnableComboSystem();

    public void SYS_BERSERK() => Controller.EnableBerserkSystem();

    public void SYS_15ANGEL() => Events.AddEventCallBack(BasicAtkHit, 15, Controller.SK_CallBabyAngel);

    /// <summary>
    /// Heal4P also serves SYS_NOHIT_HEAL and SYS_WEP_009, so a change to that action reaches all
    /// three perks. Each registers its own counter, with its own event and number.
    /// </summary>
    public void SYS_10HIT_HEAL() => Events.AddEventCallBack(BasicAtkHit, 10, Controller.Heal4P);

    public void SYS_NOHIT_HEAL() => Events.AddEventCallBack(NoHitWhile, 3, Controller.Heal4P);

    /// <summary>
    /// Shares its action with SYS_SPD_BUFF_BY_CTR but listens to another event, so a hero with both
    /// perks has two separate registrations for AtkSpd15P.
    /// </summary>
    public void SYS_SPD_BUFF_BY_CRIT() => Events.AddEventCallBack(CritAtkHit, 1, Controller.AtkSpd15P);

    public void SYS_HOLD_ATK() => Events.AddEventCallBack(CounterCount, 1, Controller.ChangeBASting);

    public void SYS_THUNDER_CRIT() => Controller.EnableThunderCrit();

    public void SYS_SPD_BUFF_BY_CTR() => Events.AddEventCallBack(CounterCount, 1, Controller.AtkSpd15P);

    public void SYS_UPG_SKILL1() => Controller.EnablePowerUpSkill1();

    public void SYS_UPG_SKILL2() => Controller.EnablePowerUpSkill2();

    public void SYS_UPG_SKILL3() => Controller.EnablePowerUpSkill3();

    public void SYS_JACKPOT() => Controller.EnableJackpot();

    public void SYS_STUN_GOLD() => Controller.EnableStunGod();

    public void SYS_WEP_002() => Events.AddEventCallBack(DoBasicAtk, 4, Controller.SK_Smash);

    public void SYS_WEP_003() => Events.AddEventCallBack(BasicAtkHitRate, 10, Controller.SK_SoulWave);

    public void SYS_WEP_004() => Events.AddEventCallBack(DoBasicAtk, 4, Controller.SK_Smash2);

    /// <summary>
    /// SYS_WEP_021_A registers the same event, number and action. Keep the two in step if they are
    /// meant to stay alike.
    /// </summary>
    public void SYS_WEP_006() => Events.AddEventCallBack(BasicAtkHitRate, 3, Controller.RefillGuage1);

    public void SYS_WEP_007() => Events.AddEventCallBack(DoBasicAtk, 3, Controller.SK_HolyWave);

    public void SYS_WEP_009() => Events.AddEventCallBack(BasicAtkHitRate, 5, Controller.Heal4P);

    public void SYS_WEP_010() => Controller.EnableRangedBA();

    public void SYS_WEP_012() => Controller.EnableWhiteBuff();

    public void SYS_WEP_014() => Events.AddEventCallBack(TimePast, 10, Controller.SK_Shield);

    public void SYS_WEP_015() => Events.AddEventCallBack(DoBasicAtk, 3, Controller.SK_BatWave);

    public void SYS_WEP_017() => Controller.EnableBlackBuff();

    public void SYS_WEP_018() => Events.AddEventCallBack(DoBasicAtk, 5, Controller.SK_EvilSmash);

    public void SYS_WEP_019_A() => Controller.EnableCritStun();

    /// <summary>
    /// Keeps the registration, since SYS_WEP_020_B needs that very object to remove it. A second
    /// run would overwrite it, leaving only the newer one within reach.
    /// </summary>
    public void SYS_WEP_020_A() => fireSmashEvent = Events.AddEventCallBack(DoBasicAtk, 5, Controller.SK_FireSmash);

    /// <summary>
    /// Puts the stronger smash in the place of SYS_WEP_020_A's. This works only if A has run
    /// before: if B comes first, it finds null and removes nothing, and A then adds its own counter
    /// beside this one.
    /// </summary>
    public void SYS_WEP_020_B()
    {
        // Null when the player has B without A, in which case there is nothing to remove. Without
        // the removal, both smashes would hang on DoBasicAtk with the number 5.
        if (fireSmashEvent is not null) Events.RemoveEventCallBack(fireSmashEvent);
        // The same event and number as in A, so only the action changes. This registration is not
        // kept, so no other handler can take it off.
        Events.AddEventCallBack(DoBasicAtk, 5, Controller.SK_FireSmash_3Times);
    }

    public void SYS_WEP_021_A() => Events.AddEventCallBack(BasicAtkHitRate, 3, Controller.RefillGuage1);

    public void SYS_WEP_021_B() => Events.AddEventCallBack(BasicAtkHitRate, 3, Controller.SK_Shield);

    public void SYS_WEP_022_A() => Controller.EnableFeatherBA();

    /// <summary>
    /// Independent of SYS_WEP_022_A: it adds to that perk instead of replacing it, so the order of
    /// the two does not matter here.
    /// </summary>
    public void SYS_WEP_022_B() => Events.AddEventCallBack(BasicAtkHit, 1, Controller.EnableFeatherBA_Buff);

    public void SYS_WEP_023_A() => laserUpperEvent = Events.AddEventCallBack(DoBasicAtkRate, 5, Controller.SK_LaserUpper);

    /// <summary>
    /// Follows the pattern of SYS_WEP_020_B, and likewise depends on its A perk having run first.
    /// Both laser perks use DoBasicAtkRate with 5, so an event type or number changed in one must
    /// be changed in the other.
    /// </summary>
    public void SYS_WEP_023_B()
    {
        if (laserUpperEvent is not null) Events.RemoveEventCallBack(laserUpperEvent);
        Events.AddEventCallBack(DoBasicAtkRate, 5, Controller.SK_LaserUpperPower);
    }

    /// <summary>
    /// Registered like the other smashes and kept in a property, though no handler in this class
    /// removes it.
    /// </summary>
    public void SYS_WEP_K_011() => greenSmashEvent = Events.AddEventCallBack(DoBasicAtk, 3, Controller.SK_GreenSmash);

    public void SYS_WEP_D_011_A() => Controller.EnableFlameBA();

    public void SYS_WEP_D_011_B() => Controller.EnableFlameBuff();

    public void SYS_WEP_D_011_C() => flameSmashEvent = Events.AddEventCallBack(DoBasicAtk, 4, Controller.SK_FlameSmash);

    public void SYS_WEP_A_011() => blackhollEvent = Events.AddEventCallBack(DoBasicAtk, 5, Controller.SK_Blackholl);

    public void SYS_WEP_M_011() => electricShotEvent = Events.AddEventCallBack(DoBasicAtk, 10, Controller.SK_ElectricShot);

    public void SYS_WEP_E_011_A() => Controller.EnableCrit_K_SLASH();

    // Deferred, so that the hero and its row of buff icons are there.
    protected override void OnStart() => Defer(() =>
    {
        // Perks run in the order of the list, which decides whether an A perk's counter is there
        // for its B perk. Owned perks come before test codes, so a test entry of SYS_WEP_020_B
        // still replaces an owned SYS_WEP_020_A.
        PlayerDataManager.Shared.GetSystemPerks().ForEach(perk => Apply(perk.fxCode));
        // The length check matters because splitting an empty text yields one empty code, which
        // Apply would report as unknown.
        if (!Config.CheatOn || testPerkList.Length == 0) return;
        // "SYS_COMBO, SYS_JACKPOT" gives two codes, as the blanks are trimmed. Empty entries are
        // not dropped, so a trailing comma leads to a logged error.
        foreach (var code in testPerkList.Split(',', StringSplitOptions.TrimEntries)) Apply(code);
    });
}
