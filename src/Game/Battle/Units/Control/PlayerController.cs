/*
 * Turns the battle input's presses and releases into calls on the hero's unit, and remembers which
 * buttons are held. SetPlayer must hand over the hero first: until then, and again once the battle
 * is won, lost or timed out, CanFight bars both the buttons and the frame update. Guard, dodge,
 * dash and the skills start on the press itself, while the basic attack is repeated from OnUpdate
 * as long as its button is held. UnitAI reads IsButtonPressed and AutoMode to decide whether the
 * hero walks and attacks by himself. Hits and counters come back as battle events that fill the
 * gauge DoSkill spends.
 */
namespace Thurible.Game.Battle.Units;

/// <summary>Turns the battle buttons into the hero's actions, and feeds the skill gauge.</summary>
public sealed partial class PlayerController : SceneController<PlayerController>
{
    const float PetSkillGrace = 0.6f;

    static readonly string[] Strokes = ["SKILL_P_ATTACK1", "SKILL_P_ATTACK2", "SKILL_P_ATTACK3", "SKILL_P_ATTACK4"];
    static readonly string[] FlameStrokes =
        ["SKILL_P_ATTACK_FLAME1", "SKILL_P_ATTACK_FLAME2", "SKILL_P_ATTACK_FLAME3", "SKILL_P_ATTACK_FLAME4"];
    static readonly string[] LightSwings = ["Player_Bash1", "Player_Bash2", "Player_Bash3", "Player_Bash4"];
    static readonly string[] HeavySwings = ["Player_Bash_Heavy1", "Player_Bash_Heavy2", "Player_Bash_Heavy3", "Player_Bash_Heavy4"];
    static readonly BuffDef PartnerGrowth = new() { scalePercent_Add = 50, lifetime = 2 };

    readonly HashSet<string> held = [];
    Unit player = null!;
    /// <summary>
    /// Starts full, so the first berserk has to wait out a whole cooldown, which OnUpdate counts
    /// down to 0 only while CanFight holds.
    /// </summary>
    float berserkCoolTime = Config.BerserkCooltimeSec;
    /// <summary>
    /// The last ordinary stroke picked; critical strokes and those a buff puts in their place leave
    /// it alone.
    /// </summary>
    int lastAtkIndex;

    public RawData_Weapon curWeaponDef { get; private set; } = null!;

    /// <summary>Set with the skill button, as the battle's controls are set up.</summary>
    public RawData_WeaponSkill curWeaponSkill { get; set; } = null!;

    /// <summary>The owned weapon's reach, as the camp shows it: a little shorter than its row's.</summary>
    public float WeaponReach => PlayerDataManager.Shared.GetEquipedWeaponInfo().atkRange;

    public string[] WeaponHitEffects { get; private set; } = [];

    public bool AutoMode { get; set; }

    public bool IsButtonPressed => held.Count > 0;

    /// <summary>The hero fights by himself, as long as there is one.</summary>
    public void SetAutoMode()
    {
        if (player is not null) AutoMode = true;
    }

    public void OffAutoMode()
    {
        if (player is not null) AutoMode = false;
    }

    public bool NO_HIT_VICTORY { get; set; } = true;

    /// <summary>
    /// Turned false by a DoSkill that goes through; the partner's skill does not touch it.
    /// </summary>
    public bool NO_SKILL_VICTORY { get; private set; } = true;

    public bool NO_BACKDASH_VICTORY { get; private set; } = true;

    static BattleManager Director => BattleManager.Shared;

    /// <summary>
    /// Tests for a hero and an unfinished battle, not for whether he is alive, which CanStartSkill
    /// adds.
    /// </summary>
    bool CanFight =>
        player is not null && Director.battlePhase is not (E_BattlePhase.VICTORY or E_BattlePhase.DEFEAT or E_BattlePhase.TIMEOVER);

    bool CanStartSkill => CanFight && player.isAlive && !player.state.isSkill;

    public void SetPlayer(Unit hero)
    {
        player = hero;
        var tables = LocalDataManager.Shared;
        curWeaponDef = tables.GetWeaponData(PlayerDataManager.Shared.GetEquipedWeaponInfo().wepId)!;
        WeaponHitEffects = Column.List(curWeaponDef.hitFx);
        hero.animRoot.Find("wepTex", Among.All)?.Find<Sprite>(Among.All)?.Picture = Art.Get("Textures/WeaponTexs/" + curWeaponDef.texture);
    }

    public void DoSkill()
    {
        // A gauge equal to the cost is enough. When UseSkill answers false nothing below happens,
        // so a refused skill costs no gauge and gives no invulnerability.
        if (!CanStartSkill || Director.skillGuageCount < curWeaponSkill.cost || !player.UseSkill(curWeaponSkill.skillId, true)) return;
        player.SetNoDmgMode(Config.Battle_NoDmgAfterSkill, true);
        PlayerDataManager.Shared.AddAchvEvent("USE_SKILL", 1);
        NO_SKILL_VICTORY = false;
        Director.UseSkillGuage(curWeaponSkill.cost);
    }

    public void DoPetSkill()
    {
        // The pattern fails for no partner as well as for one whose skill timer has not run its
        // full length.
        if (!CanStartSkill || Director.partnerPet is not { activeSkillTimer.elapsedRate: >= 1 } partner) return;
        player.SetNoDmgMode(PetSkillGrace, true);
        partner.buffManager.AddBuff(PartnerGrowth);
        partner.UseNormalSkill_Force();
    }

    protected override void OnStart()
    {
        BattleInputManager.Shared.buttonPressedEvent.Add(ButtonPressed);
        BattleInputManager.Shared.buttonReleasedEvent.Add(ButtonReleased);
        BattleEventManager.Shared.AddEventCallBack(BattleEventType.BasicAtkHit, 1, AddSkillGuage_BA);
        BattleEventManager.Shared.AddEventCallBack(BattleEventType.CounterCount, 1, AddSkillGuage_COUNTER);
    }

    protected override void OnUpdate()
    {
        if (!CanFight) return;
        berserkCoolTime = Math.Max(0, berserkCoolTime - BattleManager.deltaTime);
        // Guard wins when both buttons are held. The timer paces the repeats, so holding Attack
        // does not strike on every frame.
        if (held.Contains(BattleButtons.Attack) && !held.Contains(BattleButtons.Guard) && player.basicAtkTimer.timeOver) DoBasicAttack();
        KeepUpPerkBuffs();
    }

    public void AddSkillGuage_BA() => GainGauge(Config.SkillGuageIncAmount_BasicAtk);

    public void AddSkillGuage_COUNTER() => GainGauge(Config.SkillGuageIncAmount_Parry);

    /// <summary>
    /// skillGuageMult is a percentage and the gain is rounded up: with 120 and 2 points, 2.4
    /// becomes 3. The hero is read without a test, so SetPlayer has to come before the first hit or
    /// counter.
    /// </summary>
    void GainGauge(float points) => Director.AddSkillGuage(MathF.Ceiling(player.stat.skillGuageMult * points * 0.01f));

    void ButtonPressed(string button)
    {
        if (!CanFight) return;
        // Berserk and Pause stay out of the set, as a held button keeps UnitAI from steering the
        // hero's walk.
        if (button is not (BattleButtons.Berserk or BattleButtons.Pause)) held.Add(button);
        switch (button)
        {
            case BattleButtons.Guard: RaiseGuard(); break;
            case BattleButtons.Dodge: Dodge(); break;
            case BattleButtons.Dash: player.UseSkill("SKILL_P_DASH", false); break;
            case BattleButtons.Skill: DoSkill(); break;
            case BattleButtons.PetSkill: DoPetSkill(); break;
            case BattleButtons.Berserk: DoBerserkSkill(); break;
        }
    }

    void ButtonReleased(string button)
    {
        // Releases are taken even when CanFight is false, so a button let go after the battle does
        // not stay in the set. Remove answers true only for a press that ButtonPressed took, so
        // the hero is set by then.
        if (held.Remove(button) && button == BattleButtons.Guard) player.guardContinue = false;
    }

    void RaiseGuard()
    {
        if (player.Guard(force: player.isGuard, mayParry: true)) SoundManager.Shared.PlaySfx("Player_Guard_On");
        // Set whatever Guard answered, and cleared when the button is released.
        player.guardContinue = true;
    }

    void Dodge()
    {
        if (player.state.isSkill) return;
        player.UseSkill("SKILL_P_DODGE", true);
        NO_BACKDASH_VICTORY = false;
    }

    void DoBerserkSkill()
    {
        // Berserk is held back by its own cooldown, not by the gauge.
        if (berserkCoolTime > 0) return;
        player.UseSkill("SKILL_P_SK_BERSERK", true);
        berserkCoolTime = Config.BerserkCooltimeSec;
    }

    void DoBasicAttack()
    {
        var replacement = player.buffManager.GetLatestChangeBABuff();
        // A skill from the buff goes before the picked stroke. The buff is popped only after
        // UseSkill accepts, so a refused attack keeps it for the next try.
        if (!player.UseSkill(replacement != "" ? replacement : PickStroke(), false)) return;
        player.buffManager.PopOutChangeBABuff();
        BattleEventManager.Shared.CatchEvent(BattleEventType.DoBasicAtk);
        BattleManager.Haptic(E_HapticTypes.LIGHT);
        player.ResetBasicAtkCooltime();
        SoundManager.Shared.PlayRandomSfx(curWeaponDef.isHeavy ? HeavySwings : LightSwings);
    }

    string PickStroke()
    {
        // Both chances are percentages, rolled one after the other: with a critRate of 20 and a
        // stun chance of 30, about 6 strokes in 100 stun. When the stun roll misses,
        // AddOn_Crit_K_Slash still chooses between the other two.
        if (Rng.Range(0, 100f) < player.stat.critRate)
        {
            if (AddOn_CritStun && Rng.Range(0, 100f) < Config.SYS_CritStunPercent) return "SKILL_P_ATTACK_CRITSTUN";
            return AddOn_Crit_K_Slash ? "SKILL_P_SK_K_SLASH" : "SKILL_P_ATTACK_CRIT";
        }
        var motion = Rng.Range(0, Strokes.Length);
        // A repeat is moved on instead of rolled again: 0 becomes 1, 1 becomes 2, and 2 or 3
        // becomes 0. Plain and flame strokes share the index, so their lists must be equally long.
        if (motion == lastAtkIndex) motion = motion + 1 < Strokes.Length - 1 ? motion + 1 : 0;
        lastAtkIndex = motion;
        return (AddOn_LilithFlame_ba ? FlameStrokes : Strokes)[motion];
    }
}
