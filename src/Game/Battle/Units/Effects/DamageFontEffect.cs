namespace Thurible.Game.Battle.Units;

/// <summary>The number that leaps from a unit when it is hurt or healed, or parries.</summary>
public sealed partial class DamageFontEffect : Component
{
    public const string TemplatePath = "Prefabs/UI/INGAME/DMG_Font";

    const string PoolName = "DMG_Font";
    const float Seconds = 1;
    const float Jitter = 0.1f, Sidestep = 0.2f, AboveHero = 1.1f;
    const float PlainScale = 0.85f, CritScale = 1.1f, MinorScale = 0.5f;

    static readonly Vector2 ParryOffset = new(0.3f, 1.1f), CritOffset = new(0.5f, 0.15f);

    /// <summary>Minor numbers take these places in turn, low and toward the foe's back, clear of its face and of each other.</summary>
    static readonly Vector2[] MinorPlaces =
        [new(0.9f, -1.5f), new(2, -0.5f), new(0.9f, -1), new(2, -2), new(0.9f, -0.5f), new(2, -1.5f), new(0.9f, -2), new(2, -1)];

    static readonly Vector2[] HealPlaces = [Vector2.Zero, new(-0.7f, -0.65f), new(0.5f, 0.65f)];

    static readonly PerWorld<int> minorTurn = new(), healTurn = new();

    readonly Label font = Kit.Value(size: 78);
    readonly Node critFx = new Node("critFx").Scaled(100).Add(new Sprite("battle_crit"));
    /// <summary>How high a number leaps, as a share of its full leap: less where the top of the screen leaves no room above.</summary>
    static readonly float[] Rises = [1, 0.5f, 0];

    /// <summary>The leaps to the foe's side, to the allies' and of a heal, at each of the <see cref="Rises"/>.</summary>
    static readonly Clip[][] Leaps = [Leap("RightAnim", 3.4f), Leap("LeftAnim", -1.8f), Leap("HealAnim", 0)];

    readonly Animator anim = new([.. Leaps.SelectMany(way => way)]);
    Clip[] way = Leaps[0];
    Clip leap = Leaps[0][0];
    float lifeTime;

    public static Node Build()
    {
        var number = new DamageFontEffect();
        var root = new Node(PoolName, new Node("leap", new Node("face", number.critFx, number.font).Scaled(0.01f)));
        root.Add(number.anim);
        return root.Add(number);
    }

    /// <param name="isMinor">Drawn small, so that a crowd of them does not hide the enemy's wind-up.</param>
    public static void Show(Unit unit, DamageType type, int amount, bool isCrit, bool isMinor = false)
    {
        if (Launch(unit, type, isCrit) is not { } number) return;
        number.font.ShowNumber(amount);
        if (unit.isPlayer && type != DamageType.HEAL) number.Node.Y += AboveHero;
        if (isMinor)
        {
            number.Node.Scaled(MinorScale);
            number.StandApart(MinorPlaces, minorTurn.Value++);
        }
        else if (type == DamageType.HEAL) number.StandApart(HealPlaces, healTurn.Value++);
        else number.StandApart([Vector2.Zero], 0);
    }

    public static void ShowCounter(Unit unit)
    {
        if (Launch(unit, DamageType.PARRY, false) is not { } number) return;
        number.font.Show(Texts.Get("T_BATTLE_COUNTER"));
        number.StandApart([Vector2.Zero], 0);
    }

    protected override void OnUpdate()
    {
        anim.Speed = BattleManager.timeScale;
        lifeTime += BattleManager.deltaTime;
        if (lifeTime > Seconds) Node.Active = false;
    }

    static Clip[] Leap(string name, float drift) => Array.ConvertAll(Rises, rise => new Clip(rise == 1 ? name : $"{name}{rise}", Seconds)
        .X("leap", (0, 0), (Seconds, drift, Ease.Linear))
        .Y("leap", (0, 1), (0.45f, 1 + 2 * rise, Ease.Out), (Seconds, 1 + (drift == 0 ? 2.2f : 1) * rise, Ease.In))
        .Scale("leap", (0, 1.35f), (0.14f, 1, Ease.Out), (0.7f, 1), (Seconds, 0.7f))
        .Alpha("leap", (0, 1), (0.65f, 1), (0.95f, 0)));

    /// <summary>Starts the leap on its way at the <paramref name="rise"/>th of the <see cref="Rises"/>.</summary>
    void LeapAt(int rise)
    {
        leap = way[rise];
        anim.Play(leap);
    }

    static Color ColorOf(DamageType type) => Color.Hex(type switch
    {
        DamageType.HEAL => 0x00ea28u,
        DamageType.MAGIC => 0x00ebffu,
        DamageType.PURE => 0xff5656u,
        DamageType.PARRY => 0x8affffu,
        _ => 0xff0000u,
    });

    static DamageFontEffect? Launch(Unit unit, DamageType type, bool isCrit)
    {
        var number = BattlePools.TryTake(PoolName)?.Require<DamageFontEffect>();
        number?.Init(type, unit.body.WorldPosition, unit.camp, isCrit);
        return number;
    }

    void Init(DamageType type, Vector2 at, Camp camp, bool isCrit)
    {
        var side = type == DamageType.HEAL ? 0 : camp == Camp.ALLY ? -1 : 1;
        var place = at;
        if (side != 0) place += new Vector2(Rng.Cosmetic.Range(-Jitter, Jitter) + side * Sidestep, Rng.Cosmetic.Range(-Jitter, Jitter));
        if (type == DamageType.PARRY) place += ParryOffset;
        if (isCrit) place = new Vector2(place.X, at.Y) + CritOffset;

        Node.SetParent(BattleManager.Shared.layerBattleUI, keepWorldPose: false);
        Node.Scaled(isCrit ? CritScale : PlainScale).WorldPosition = place;
        font.Color = ColorOf(type);
        // Pure red is too dark to stand on ink.
        font.OutlineColor = font.Color.G == 0 ? Theme.Cream : Theme.Ink;
        critFx.Active = isCrit;
        lifeTime = 0;
        way = Leaps[side == 0 ? 2 : side > 0 ? 0 : 1];
        LeapAt(0);
    }
}
