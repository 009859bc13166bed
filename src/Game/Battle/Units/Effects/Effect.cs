namespace Thurible.Game.Battle.Units;

/// <summary>Those whom an effect's attach point may name.</summary>
public readonly record struct EffectCast(Unit? Host = null, Unit? Hit = null, Unit? Aim = null, Bullet? Bullet = null);

/// <summary>One use of a pooled effect. Ending it does nothing once the effect has gone on to another use.</summary>
public readonly record struct EffectLease(Effect Effect, int Use)
{
    public void End()
    {
        if (Effect.Lease == this) Effect.Die();
    }
}

/// <summary>A pooled visual that is placed by a row of the Effect table and lives by the battle clock.</summary>
public sealed class Effect : Component
{
    readonly List<IPlayback> playbacks = [];
    int use;
    float pastTime;

    /// <summary>Null while it waits in its pool.</summary>
    public RawData_Effect? def { get; private set; }

    public EffectLease Lease => new(this, use);

    float TimeScale => def!.stopMotionEnable ? BattleManager.timeScale : BattleManager.timeScale_ignoreStopMotion;

    /// <summary>Sends the effects that hang on a node back to their pools.</summary>
    public static void EndAllOn(Node node)
    {
        using var effects = Scratch<Effect>.Rent();
        foreach (var effect in node.FindAll(Among.All, effects.List)) effect.Die();
    }

    public void Init(RawData_Effect row, float inheritedScale, in EffectCast cast)
    {
        ResetProperties();
        def = row;
        use++;
        var layer = BattleManager.Shared.layerEffect;
        var size = Math.Abs(inheritedScale);
        var scale = row.scaleMultByHost ? row.scale * size : row.scale;
        var facing = row.inheriHostViewDir ? (cast.Bullet?.hostUnit ?? cast.Host)?.GetDirAmount() ?? 1 : 1;
        Node.SetScaleXYZ(scale * facing, scale, scale);

        var anchor = AnchorOf(row.AttachPoint, cast) is { IsDestroyed: false } found ? found : layer;
        Node.WorldPosition = anchor.ToWorld(new Vector2(row.offsetX, row.offsetY) * size);
        if (row.onGround) Node.SetY(size * row.offsetY);
        if (row.randomRotation > 0) Node.Rotation = Rng.Cosmetic.Range(-row.randomRotation / 2, row.randomRotation / 2);
        if (row.attachToPosRef) Node.SetParent(anchor);
        Node.SetLocalZ(row.offsetZ);
        BattleManager.Shared.RegistEffect(this);
        SetAnimSpeed(TimeScale);
    }

    public void Die()
    {
        if (def is null) return;
        def = null;
        BattleManager.Shared.DeleteEffect(this);
        Node.Active = false;
        Node.SetParent(BattleManager.Shared.layerObjectPool, keepWorldPose: false);
    }

    protected override void OnWake() => Node.FindAll(Among.All, playbacks);

    protected override void OnUpdate()
    {
        if (def is null) return;
        pastTime += def.stopMotionEnable ? BattleManager.deltaTime : BattleManager.deltaTime_ignoreStopMotion;
        if (pastTime > def.lifeTime) Die();
    }

    static Node? AnchorOf(EffectAttachPoint point, in EffectCast cast) => point switch
    {
        EffectAttachPoint.HOST_PIVOT => cast.Host?.Node,
        EffectAttachPoint.HOST_BODY => cast.Host?.body,
        EffectAttachPoint.HOST_OVERHEAD => cast.Host?.overHead,
        EffectAttachPoint.HOST_FRONT => cast.Host?.animRoot.GetChild("Front"),
        EffectAttachPoint.HOST_HEAD => cast.Host?.animRoot.GetChild("head"),
        EffectAttachPoint.AIM_PIVOT => cast.Aim?.Node,
        EffectAttachPoint.AIM_BODY => cast.Aim?.body,
        EffectAttachPoint.AIM_OVERHEAD => cast.Aim?.overHead,
        EffectAttachPoint.HIT_PIVOT => cast.Hit?.Node,
        EffectAttachPoint.HIT_BODY => cast.Hit?.body,
        EffectAttachPoint.HIT_OVERHEAD => cast.Hit?.overHead,
        EffectAttachPoint.BULLET_PIVOT => cast.Bullet?.Node,
        EffectAttachPoint.NONE => null,
        _ => cast.Bullet?.aimingUnit?.Node,
    };

    /// <summary>Every animation of the effect plays at <paramref name="timeScale"/>, and stands still at 0.</summary>
    public void SetAnimSpeed(float timeScale)
    {
        foreach (var playback in playbacks) playback.Speed = timeScale;
    }

    /// <summary>Back on the effect layer, in its own place and at its own size, with no life counted.</summary>
    void ResetProperties()
    {
        Node.SetParent(BattleManager.Shared.layerEffect);
        Node.Reset();
        pastTime = 0;
    }
}
