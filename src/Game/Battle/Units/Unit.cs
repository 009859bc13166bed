namespace Thurible.Game.Battle.Units;

/// <summary>One fighter of a battle: the hero, an enemy, a boss or a companion. This file holds what it is and how it is set up.</summary>
public sealed partial class Unit : Component
{
    const float ShadowShare = 0.7f;
    const float ShadowDepth = 20;
    const float GuardMarkDrop = 0.5f;
    const float MarkDepth = -0.5f;

    /// <summary>Any higher, and the warning over a giant would be lost behind the boss bar.</summary>
    const float HighestMark = 4.6f;

    const string HiddenPetBuff = "hidePet";

    const float FullStrengthLevel = 100;
    const int HellHpMult = 3;
    const float HellAtkMult = 0.75f, FastBossPercent = 15;

    readonly Node scaleRoot = new("scaleRoot");
    readonly Node shadow = new("shadow") { Z = ShadowDepth };
    readonly Node colliderRoot = new("colliderRoot");
    readonly BattleEnemyChecker near = new(Config.UnitNearDistance), melee = new(Config.UnitBattleDistance_MELEE);
    readonly BattleEnemyChecker farMelee = new(Config.UnitBattleDistance_MELEE_FAR), ranged = new(Config.UnitBattleDistance_RANGED);
    readonly BattleEnemyChecker[] checkers;
    readonly Node shadowAnchor;
    readonly Node stunFx;
    readonly Node guardFx;
    readonly ObjectShaker bodyShaker;
    readonly List<IPlayback> playbacks = [];
    readonly UnitStat buffedStat = new();

    Unit(int uid, RawData_Unit row, Camp camp, float level)
    {
        (unitUid, def, this.camp, this.level) = (uid, row, camp, level);
        checkers = [near, melee, farMelee, ranged];
        buffManager = new(this);
        originStat =
            row.id == Config.PlayerUnitId
                ? PlayerDataManager.Shared.GetPlayerStat(true)
                : GetEnemyStat(row, level, Director.curStageDef);
        hp = stat.maxHp;
        gp = stat.maxGp;
        state = defaultStateDef = Tables.GetStateData(States.Idle) ?? throw new InvalidOperationException("Units need an idle state.");

        animRoot = Build("Prefabs/AnimRoots/" + row.animRoot);
        animPlayer = animRoot.Require<Animator>();
        animRoot.GetOrAdd<AnimEventCatcher>().AddListener(AnimEventProc);
        bodyShaker = animRoot.Add<ObjectShaker>();
        shadowAnchor = Part("waist") ?? Part("body") ?? Part("Front") ?? animRoot;
        stunFx = Build("Prefabs/Effects/fx_stun").Hidden();
        guardFx = Build("Prefabs/Effects/fx_guard_on").Hidden();
        Assemble();
        SetUpSkills();
        SetUpTimers();
        if (row.Routines.Length > 0) unitAI = Node.Add(new UnitAI(this, row.Routines));
    }

    /// <summary>Builds and sets up a unit from its row, on a detached node of its own, for its side.</summary>
    /// <exception cref="InvalidOperationException">The Unit table has no row <paramref name="unitId"/>.</exception>
    public static Unit InitByUnitDef(int uid, string unitId, Camp camp, float level) =>
        new(uid, Tables.GetUnitData(unitId) ?? throw new InvalidOperationException($"There is no UnitData : {unitId}"), camp, level);

    public int unitUid { get; }

    public float level { get; }

    public RawData_Unit def { get; }

    public string id => def.id;

    public UnitType unitType => def.UnitType;

    public Camp camp { get; }

    public bool isPlayer => unitType == UnitType.PLAYER;

    public bool isPet => unitType == UnitType.PET;

    /// <summary>What a companion does unbidden must not hide the fight.</summary>
    public bool IsInBackground => isPet && state.id != States.Active;

    /// <summary>Plays by itself. Every ally starts so; nothing in the fight asks it.</summary>
    public bool isAuto { get; private set; } = true;

    public bool isElite { get; set; }

    public bool isMelee => def.BattleDistance == BattleDistance.MELEE;

    /// <summary>The companion that this unit is the body of.</summary>
    public RawData_Companion? companion { get; set; }

    public UnitAI? unitAI { get; }

    public UnitBuffManager buffManager { get; }

    /// <summary>The stats before buffs.</summary>
    public UnitStat originStat { get; }

    /// <summary>Worked out on each read, into a record that the next read overwrites.</summary>
    public UnitStat stat => originStat.GetBuffedStat(buffManager.GetMergedBuffEffect(), buffedStat);

    /// <summary>The figure. Its height is the unit's height above the ground.</summary>
    public Node animRoot { get; }

    public Animator animPlayer { get; }

    public Node overHead { get; } = new("overHead") { Z = MarkDepth };

    public Node body { get; } = new("body") { Z = MarkDepth };

    public bool isAlive
    {
        get;
        private set
        {
            field = value;
            colliderRoot.Active = value && !isPet;
        }
    } = true;

    /// <summary>Allies start facing right and enemies left.</summary>
    public ViewDir viewDir { get; private set; } = ViewDir.RIGHT;

    /// <summary>The fallen bar the way a moment longer, so that the hero does not lurch into a killing blow.</summary>
    public bool isHoldFrontline => isAlive || stateTimer.time < Config.UnitHoldFrontlineAfterDeath;

    public bool isEnemyInNear => near.isEnemyInRange;

    public bool isEnemyInRange_Melee => melee.isEnemyInRange;

    public bool isEnemyInRange_Melee_Far => farMelee.isEnemyInRange;

    public bool isEnemyInRange_Ranged => ranged.isEnemyInRange;

    static LocalDataManager Tables => LocalDataManager.Shared;

    static BattleManager Director => BattleManager.Shared;

    static SoundManager Sounds => SoundManager.Shared;

    /// <summary>The base record of anyone but the hero, in <paramref name="stage"/>; null outside a battle.</summary>
    public static UnitStat GetEnemyStat(RawData_Unit row, float level, RawData_Stage? stage)
    {
        // Early enemies are softened, from half strength at level 0.
        var easing = level < FullStrengthLevel ? 0.5f + 0.005f * level : 1;
        var stat = UnitStat.OfRow(row);
        stat.maxHp = (int)MathF.Round(easing * (row.maxHp + row.maxHp * level * Config.EnemyStat_MultPerLevel_Hp));
        stat.atk = (int)MathF.Round(easing * (row.atk + row.atk * level * Config.EnemyStat_MultPerLevel_Atk));
        if (stage is { isHell: true }) (stat.maxHp, stat.atk) = (stat.maxHp * HellHpMult, (int)(stat.atk * HellAtkMult));
        if (row.UnitType == UnitType.BOSS && stage is { isHell: true } or { StageType: StageType.CHAL })
            stat.anim_Spd_Add_Percent = FastBossPercent;
        return stat;
    }

    public float GetHpRate() => (float)hp / stat.maxHp;

    /// <summary>The world box of the figure as its pictures are drawn in this pose; empty while none is.</summary>
    /// <remarks>The camera asks for the hero's every tick, so it is found in one walk down the rig, with no list.</remarks>
    public Rect FigureBounds => FigureUnder(animRoot, animRoot.WorldMatrix, default);

    /// <summary>
    /// Adds to <paramref name="figure"/> the pictures at and under <paramref name="node"/>, whose world matrix is
    /// <paramref name="world"/>, working each matrix out from the one above it rather than again from the root.
    /// </summary>
    static Rect FigureUnder(Node node, Matrix3x2 world, Rect figure)
    {
        foreach (var component in node.Components)
        {
            if (component is not Sprite { Picture: { } picture }) continue;
            var box = new Rect(picture.Box.Min / Sprite.ArtUnitsPerWorldUnit, picture.Box.Max / Sprite.ArtUnitsPerWorldUnit).Transformed(world);
            figure = figure.IsEmpty ? box : figure.Union(box);
        }
        foreach (var child in node.Children)
            if (child.Active) figure = FigureUnder(child, child.LocalMatrix * world, figure);
        return figure;
    }

    /// <summary>Turns the figure and the range boxes. Allies are drawn facing right and enemies left.</summary>
    public void SetViewDir(ViewDir dir)
    {
        viewDir = dir;
        var drawn = camp == Camp.ENEMY ? -1 : 1;
        animRoot.ScaleX = drawn * Math.Abs(animRoot.ScaleX) * (float)dir;
        ResetEnemyCheckersWithCurScale();
    }

    public void LookUnitToChangeViewDir(Unit other) => SetViewDir(other.Node.X > Node.X ? ViewDir.RIGHT : ViewDir.LEFT);

    /// <summary>Sizes the whole unit, and keeps its range boxes at the front of its hit box.</summary>
    public void SetUnitSize(float size)
    {
        Node.SetScaleXYZ(size, size, size);
        ResetEnemyCheckersWithCurScale();
    }

    /// <summary>Every range box starts at the front edge of the hit box and reaches forward.</summary>
    public void ResetEnemyCheckersWithCurScale()
    {
        var facing = GetDirAmount();
        var front = def.unitHitboxSize * scaleRoot.ScaleX * facing;
        foreach (var checker in checkers) checker.Node.At(front, 0).ScaleX = facing;
    }

    /// <summary>How far the unit's front stands from the other side's front line.</summary>
    public float GetDistanceToOppositeFrontline()
    {
        var halfWidth = GetColliderHalfWith_World();
        return isPlayer ? Math.Abs(Director.enemyFrontLine - (Node.X + halfWidth)) : Math.Abs(Node.X - halfWidth - Director.allyFrontLine);
    }

    /// <summary>Turns the box colliders of the figure itself on or off.</summary>
    public void SetCollidersEnable(bool enabled)
    {
        foreach (var box in animRoot.FindAll<Box>(Among.Active)) box.Enabled = enabled;
    }

    public Effect? CreateEffect(string effectId, Unit? aimUnit =
        null) => Director.CreateEffect(effectId, def.scale, new(Host: this, Aim: aimUnit));

    public void SetAuto(bool flag) => isAuto = flag;

    /// <summary>Companions can never be hurt.</summary>
    public void SetPetMode()
    {
        SetNoDmgModeWithNoAlpha();
        SetCompanionVisible(!PlayerDataManager.Shared.isHideCompanion);
    }

    public void SetCompanionVisible(bool visible)
    {
        if (visible) buffManager.DeleteBuff(HiddenPetBuff);
        else buffManager.AddBuff(new() { uid = HiddenPetBuff, tintColor = new(1, 1, 1, 0.3f) });
    }

    protected override void OnWake() => ChangeStateToDefaultState(true);

    protected override void OnUpdate()
    {
        var step = BattleManager.deltaTime;
        StateProc(step);
        buffManager.Advance(step);
        if (isAlive) Node.SetLocalZ(Node.Y + zOffset_WhileSkillFX);
        shadow.SetX(shadowAnchor.WorldX);
        ColorTintProc(step);
        ScaleBuffProc();
        AnimSpeedProc();
    }

    static Node Build(string path) =>
        World.Current.Templates.Find(path)?.Build() ?? throw new InvalidOperationException($"There is no prefab : {path}");

    Node? Part(string name) => animRoot.Find(name, Among.All);

    void Assemble()
    {
        var halfWidth = def.unitHitboxSize * def.scale;
        var facing = camp == Camp.ENEMY ? -1 : 1;
        new Node(id, shadow, scaleRoot.With(animRoot), body.With(guardFx), overHead.With(stunFx), colliderRoot).Add(this);
        colliderRoot.Add(new BattleObjectFinder(Node.Add(new BattleObject(BattleObjectType.UNIT))));
        scaleRoot.SetScaleXYZ(def.scale, def.scale, def.scale);
        overHead.Y = Math.Min(def.overHeadHeight, HighestMark);
        body.Y = def.bodyHeight;
        guardFx.At(def.shieldPosX * facing, -GuardMarkDrop).ScaleX = facing;
        shadow.Scaled(halfWidth * ShadowShare).Add(new Sprite("battle_shadow"));
        if (isPlayer) shadow.With(new Node("posMark").Add(new Sprite("battle_mark")));

        colliderRoot.Active = !isPet;
        colliderRoot.Layer = ContactLayers.BodyOf(camp);
        colliderRoot.Add(new Box { Size = new(2 * halfWidth, def.overHeadHeight), Offset = new(0, def.overHeadHeight / 2) });
        foreach (var checker in checkers) Node.With(checker.Mount(ContactLayers.FinderOf(camp)));
        SetViewDir(camp == Camp.ENEMY ? ViewDir.LEFT : ViewDir.RIGHT);

        if (Art.Get(def.texture) is { } skin)
            foreach (var sprite in animRoot.FindAll<Sprite>(Among.All)) sprite.Picture = skin;
        Node.FindAll(Among.All, playbacks);
    }

    /// <summary>Grows or shrinks the whole unit by its buffs.</summary>
    void ScaleBuffProc() => SetUnitSize(buffManager.GetMergedScaleMult());

    void AnimSpeedProc()
    {
        var speed = (buffManager.GetMergedAnimSpeed() + originStat.anim_Spd_Add_Percent * 0.01f) * BattleManager.timeScale;
        foreach (var playback in playbacks) playback.Speed = speed;
    }
}
