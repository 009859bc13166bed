/*
 * Holds one bullet row as plain text and numbers, and turns its coded columns into enums and lists
 * on demand. The loader's text stays in the lower-case properties; the properties at the end parse
 * it on first read and keep the result. Changing a text after that first read therefore has no
 * effect on its parsed twin. A wrong enum name raises InvalidDataException when the property is
 * read, not when the text is set.
 */
namespace Thurible.Game.Data;

/// <summary>A projectile or hit area fired by a skill.</summary>
public sealed class RawData_Bullet
{
    /// <summary>
    /// These caches are separate nullable fields because an enum is never null: the property's own
    /// backing field could not show "not parsed yet". The lists below can use theirs, since an
    /// array starts as null.
    /// </summary>
    BulletPosPivot? parsedPosPivot;
    BulletHitTarget? parsedHitTarget;
    BulletAimTarget? parsedAimTarget;
    BulletFireMode? parsedFireMode;
    BulletCounterType? parsedCounterType;
    DamageType? parsedDamageType;

    public string id { get; set; } = "";
    public string prefab { get; set; } = "";
    /// <summary>
    /// Starts empty, which is no member's name: reading PosPivot without a value here throws. The
    /// same holds for hitTarget, aimTarget, fireMode, counterType and dmgType.
    /// </summary>
    public string posPivot { get; set; } = "";
    public float offsetX { get; set; }
    public float offsetY { get; set; }
    public float randomOffsetX { get; set; }
    public bool onGround { get; set; }
    public float scale { get; set; } = 1;
    public bool scaleMultByHost { get; set; } = true;
    public string hitTarget { get; set; } = "";
    public string aimTarget { get; set; } = "";
    public float aimRandomOffsetX { get; set; }
    public float aimRandomOffsetY { get; set; }
    public string fireMode { get; set; } = "";
    public string counterType { get; set; } = "";
    public bool isCrit { get; set; }

    /// <summary>It is a basic attack.</summary>
    public bool isBA { get; set; }
    public bool isSkill { get; set; }
    public float fireAngle { get; set; }
    public float fireSpeed { get; set; }
    public float lifeTime { get; set; }
    public bool autoRotation { get; set; }
    public bool pierce { get; set; }
    public bool groundCollision { get; set; }
    public bool delAfterHit { get; set; }

    /// <summary>When above 0, the seconds after which a unit in contact is hit again.</summary>
    public float reCollisionInterval { get; set; }
    public string startFx { get; set; } = "";
    public string startSfx { get; set; } = "";
    public float startSfxVolumn { get; set; } = 1;
    public string hitFx { get; set; } = "";
    public string hitSfx { get; set; } = "";
    public string groundHitBullet { get; set; } = "";
    public string groundHitFx { get; set; } = "";
    public string dmgType { get; set; } = "";
    public bool isBind { get; set; }
    public float dmg_atkMult { get; set; }
    public float dmg_add { get; set; }
    public int dmg_gp { get; set; }
    public float vampPercent { get; set; }
    public float knockBack { get; set; }
    public float jump { get; set; }
    public float stun { get; set; }
    public bool parry { get; set; }

    /// <summary>Seconds of hit-stop.</summary>
    public float stopMotion { get; set; }
    public bool cameraShake { get; set; }

    /// <summary>
    /// A failed parse leaves the cache null, so each further read tries again and throws again.
    /// </summary>
    public BulletPosPivot PosPivot => parsedPosPivot ??= Column.Member<BulletPosPivot>(posPivot);
    public BulletHitTarget HitTarget => parsedHitTarget ??= Column.Member<BulletHitTarget>(hitTarget);
    public BulletAimTarget AimTarget => parsedAimTarget ??= Column.Member<BulletAimTarget>(aimTarget);
    public BulletFireMode FireMode => parsedFireMode ??= Column.Member<BulletFireMode>(fireMode);
    public BulletCounterType CounterType => parsedCounterType ??= Column.Member<BulletCounterType>(counterType);
    public DamageType DamageType => parsedDamageType ??= Column.Member<DamageType>(dmgType);
    /// <summary>
    /// An empty column gives an empty array, which is cached like any other. "a, b" gives "a" and
    /// "b"; "a,,b" gives three pieces with an empty one at place 1, so callers can meet an empty
    /// id. The array is shared between callers and must not be written to.
    /// </summary>
    public string[] StartEffects => field ??= Column.List(startFx);
    public string[] StartSounds => field ??= Column.List(startSfx);
    public string[] HitEffects => field ??= Column.List(hitFx);
    public string[] HitSounds => field ??= Column.List(hitSfx);
    public string[] GroundHitBullets => field ??= Column.List(groundHitBullet);
    public string[] GroundHitEffects => field ??= Column.List(groundHitFx);
}
