/*
 * Runs a bullet's life from firing to its return to the pool. OnWake prepares the node; Init then
 * fills in the row, owner and target, places the bullet, launches it and registers it with its
 * skill object. OnUpdate resolves the gathered contacts, advances pastTime and moves the bullet,
 * until alive is false and TerminateProc hands the node back. The same object is fired again, so
 * Init has to renew whatever the last flight left.
 */
namespace Thurible.Game.Battle.Units;

/// <summary>A pooled hit box driven by a row of the Bullet table. Every attack hurts through one, sword strokes too.</summary>
public sealed partial class Bullet(BulletShape shape) : Component
{
    readonly Box box = new() { Size = new(shape.Width, shape.Height), Offset = new(shape.X, shape.Y), Enabled = false };
    readonly List<IPlayback> playbacks = [];
    /// <summary>
    /// Null while the bullet is out of use, which BulletEventParser and TerminateProc check.
    /// </summary>
    SkillObject? skill;
    float pastTime;

    public RawData_Bullet def { get; private set; } = new();

    /// <summary>The skill object that fired the bullet.</summary>
    public int hostSkillObjectId { get; private set; } = -1;

    public Unit? hostUnit { get; private set; }

    /// <summary>
    /// Chosen once at firing and kept even if the unit leaves the battle, so ask HasTarget before
    /// using its position.
    /// </summary>
    public Unit? aimingUnit { get; private set; }

    /// <summary>The host's stats at the moment of firing.</summary>
    public UnitStat statSnapshot { get; } = new();

    public float Power => skill?.def.power ?? 1;

    public bool isCounter { get; set; }

    /// <summary>Once false, the bullet goes back to its pool on its next frame.</summary>
    public bool alive { get; private set; }

    static BattleManager Director => BattleManager.Shared;

    float Facing => hostUnit!.GetDirAmount();

    bool HasTarget => aimingUnit is not null && Director.CheckUnitExists(aimingUnit);

    /// <summary>Fires the bullet. A forced coordinate stands in for the row's pivot; the row's offsets still apply.</summary>
    public void Init(RawData_Bullet row, SkillObject owner, float inheritedScale, float? forceX, float? forceY)
    {
        (def, skill, hostUnit, hostSkillObjectId) = (row, owner, owner.hostUnit, owner.skillObjectId);
        hostUnit.originStat.GetBuffedStat(hostUnit.buffManager.GetMergedBuffEffect(), statSnapshot);
        aimingUnit = row.AimTarget == BulletAimTarget.SKILL_TARGET ? owner.targetUnit : Director.GetUnitByCond(row.AimTarget, hostUnit);
        alive = true;
        ResetProperties();
        // Launch aims from the node's position, so placing comes first. The sign is dropped
        // because a parent bullet passes its mirrored ScaleX, and Facing already gives the
        // direction.
        Place(Math.Abs(inheritedScale), forceX, forceY);
        Launch();
        box.Swept = row.FireMode != BulletFireMode.STOP;
        box.Enabled = shape.IsArmedAt(0);
        Announce();
        owner.registBullet(this);
        SetAnimSpeed(BattleManager.timeScale);
    }

    public void Die() => alive = false;

    public void TerminateProc()
    {
        // Reported before the fields are cleared, and only once, even if this runs twice for a
        // flight.
        if (skill is not null) SkillManager.Shared.BulletDeleted(this);
        (skill, alive, box.Enabled, hostSkillObjectId) = (null, false, false, -1);
        Effect.EndAllOn(Node);
        Node.Active = false;
        Node.SetParent(Director.layerObjectPool, keepWorldPose: false);
    }

    protected override void OnWake()
    {
        Node.Layer = ContactLayers.Bullet;
        if (Node.Get<BattleObject>() is null) Node.Add(new BattleObject(BattleObjectType.BULLET));
        Node.Add(box);
        foreach (var animator in Node.FindAll(Among.All, playbacks).OfType<Animator>())
            animator.Node.GetOrAdd<AnimEventCatcher>().AddListener(BulletEventParser);
    }

    protected override void OnUpdate()
    {
        if (!alive)
        {
            TerminateProc();
            return;
        }
        ResolveContacts();
        GroundCollisionProc();
        var step = BattleManager.deltaTime;
        pastTime += step;
        // The last move still follows below, which lets an arc reach its landing point.
        if (pastTime > def.lifeTime) alive = false;
        AgeHits(step);
        // A zero step would give an arc zero displacement, and with it a false heading.
        if (step > 0) MoveProc(step);
        box.Enabled = shape.IsArmedAt(pastTime);
    }

    /// <summary>
    /// Centred on zero: a width of 2 gives -1 to 1.
    /// </summary>
    static float Spread(float width) => width == 0 ? 0 : Rng.Range(-width / 2, width / 2);

    void Place(float size, float? forceX, float? forceY)
    {
        var scale = def.scaleMultByHost ? def.scale * size : def.scale;
        // One that turns with its flight is flipped instead of mirrored, so that it stays right side up.
        if (def.autoRotation) Node.SetScaleXYZ(scale, scale * Facing, scale);
        else Node.SetScaleXYZ(scale * Facing, scale, scale);
        var pivot = def.PosPivot != BulletPosPivot.AIMTARGET ? hostUnit!.Node.Position
            : HasTarget ? aimingUnit!.Node.Position + new Vector2(Spread(def.aimRandomOffsetX), Spread(def.aimRandomOffsetY))
            : Vector2.Zero;
        // With pivot 10, size 1.5, offset 2, Facing -1 and no random part, X is 10 + 1.5 * 2 * -1
        // = 7.
        Node.X = (forceX ?? pivot.X) + size * (def.offsetX + Spread(def.randomOffsetX)) * Facing;
        // onGround overrides even a forced height.
        Node.Y = def.onGround ? 0 : (forceY ?? pivot.Y) + size * def.offsetY;
    }

    void Announce()
    {
        // Only the start effects are hushed; sounds and shake go on.
        var hushed = hostUnit!.IsInBackground && PlayerDataManager.Shared.isHideCompanionFX;
        if (!hushed) ShowEffects(def.StartEffects);
        foreach (var sound in def.StartSounds) SoundManager.Shared.PlaySfx(sound);
        if (def.cameraShake) Director.ShakeCamera_Smash();
    }

    void ShowEffects(string[] effectIds, Unit? hitUnit = null)
    {
        foreach (var effectId in effectIds) Director.CreateEffect(effectId, Node.ScaleX, new(hostUnit, hitUnit, aimingUnit, this));
    }

    void FireChild(string bulletId)
    {
        // Only a child pivoted on its host bullet gets this place forced on it; nulls leave the
        // child to its own row's pivot.
        Vector2? here = LocalDataManager.Shared.GetBulletData(bulletId)?.PosPivot == BulletPosPivot.HOSTBULLET ? Node.WorldPosition : null;
        Director.CreateBullet(bulletId, skill!, Node.ScaleX, here?.X, here?.Y);
    }

    void BulletEventParser(string text)
    {
        if (skill is null) return;
        foreach (var entry in EventEntry.Parse(text))
        {
            if (entry.Name == "fx") Director.CreateEffect(entry.Text, Node.ScaleX, new(Bullet: this));
            if (entry.Name != "b") continue;
            // A bullet that spawned its own id would do so again in each copy, without end.
            if (entry.Text == def.id) Log.Error($"Failed to create bullet : Recursive call. Same id as hostBullet ({def.id})");
            else FireChild(entry.Text);
        }
    }

    /// <summary>The playback speed of every animation on the bullet.</summary>
    public void SetAnimSpeed(float timeScale)
    {
        foreach (var playback in playbacks) playback.Speed = timeScale;
    }
}
