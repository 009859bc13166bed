/*
 * Decides whom a bullet hits and what follows. Both contact callbacks feed registCollision;
 * ResolveContacts then passes each unit through CollisionProc and CanHit to Hit, which plays
 * effects, raises events, deals the damage and calls Spend. The struck list bars a unit from a
 * second hit, until AgeHits lets it go if the row sets an interval. ResetProperties must run
 * before each reuse, since lists and flags outlive a flight.
 */
namespace Thurible.Game.Battle.Units;

// Contacts are gathered in the physics step and resolved, nearest first, in the bullet's next frame.
public sealed partial class Bullet
{
    /// <summary>Stands in a list of hit effects for those of the hero's weapon.</summary>
    public const string WeaponEffects = "[WEAPON_HITFX]";

    /// <summary>At full size a hit effect would hide the hero just when the player looks for him.</summary>
    const float SparkOnHero = 0.55f;

    readonly List<(Unit Unit, float Distance)> contacts = [];
    readonly List<(Unit Unit, float Age)> struck = [];
    bool hitDone;
    bool hitEventPushed;

    protected override void OnContactEnter(Box other) => registCollision(other);

    protected override void OnContactStay(Box other)
    {
        if (def.reCollisionInterval > 0) registCollision(other);
    }

    static bool Holds(List<(Unit Unit, float)> list, Unit unit)
    {
        foreach (var entry in list)
            if (entry.Unit == unit) return true;
        return false;
    }

    void ResetProperties()
    {
        contacts.Clear();
        struck.Clear();
        (hitDone, hitEventPushed, isCounter, pastTime) = (false, false, false, 0);
    }

    void registCollision(Box other)
    {
        if (Director.GetHostBattleObjectOfCollider(other) is not { battleObjectType: BattleObjectType.UNIT } owner) return;
        var unit = owner.Node.Require<Unit>();
        if (Holds(contacts, unit)) return;
        var distance = Vector2.Distance(Node.WorldPosition, unit.body.WorldPosition);
        // Keeps the list sorted: 2 goes between 1 and 3, and equal distances keep their order of
        // arrival. The order matters because the first valid hit spends a bullet that does not
        // pierce.
        var place = contacts.Count;
        while (place > 0 && contacts[place - 1].Distance > distance) place--;
        contacts.Insert(place, (unit, distance));
    }

    void ResolveContacts()
    {
        // Nothing called from here may register a contact, as changing a list inside its foreach
        // throws.
        foreach (var (unit, _) in contacts) CollisionProc(unit);
        contacts.Clear();
    }

    void AgeHits(float step)
    {
        if (def.reCollisionInterval <= 0) return;
        // Runs backwards because RemoveAt shifts the later entries. With an interval of 0.5 and
        // steps of 0.2, an entry reaches 0.6 on the third pass and goes.
        for (var i = struck.Count - 1; i >= 0; i--)
        {
            struck[i] = struck[i] with { Age = struck[i].Age + step };
            if (struck[i].Age > def.reCollisionInterval) struck.RemoveAt(i);
        }
    }

    /// <summary>The side whose units this bullet hits.</summary>
    public Camp GetTargetCamp() => (def.HitTarget, hostUnit?.camp ?? Camp.ALLY) switch
    {
        (_, Camp.NONE) => Camp.NONE,
        (BulletHitTarget.ALLY, var side) => side,
        (BulletHitTarget.OPPONENT, Camp.ALLY) => Camp.ENEMY,
        (BulletHitTarget.OPPONENT, Camp.ENEMY) => Camp.ALLY,
        _ => Camp.NONE,
    };

    /// <summary>One registered contact: the hit rules, and the hit if they let it through.</summary>
    void CollisionProc(Unit unit)
    {
        if (alive && !hitDone && CanHit(unit)) Hit(unit);
    }

    bool CanHit(Unit unit)
    {
        // Camp is not asked for AIM_TARGET_ONLY, and with no aimed unit nobody matches.
        var wanted = def.HitTarget == BulletHitTarget.AIM_TARGET_ONLY ? unit == aimingUnit : unit.camp == GetTargetCamp();
        // A parrying unit counts as reachable even in no-damage mode, and so does any unit for a
        // healing bullet.
        var reachable = def.DamageType == DamageType.HEAL || !unit.isNoDmgMode || unit.isParrying;
        return wanted && reachable && unit.isAlive && !Holds(struck, unit);
    }

    void Hit(Unit unit)
    {
        Director.StopMotion(def.stopMotion);
        struck.Add((unit, 0));
        CreateHitFx(unit);
        foreach (var sound in def.HitSounds) SoundManager.Shared.PlaySfx(sound);
        // One BasicAtkHit per flight, however many units a piercing bullet strikes.
        if (def.isBA && !unit.isPlayer && !hitEventPushed)
        {
            hitEventPushed = true;
            BattleEventManager.Shared.CatchEvent(BattleEventType.BasicAtkHit);
            if (def.isCrit) BattleEventManager.Shared.CatchEvent(BattleEventType.CritAtkHit);
        }
        unit.Damaged(this);
        Spend();
    }

    void CreateHitFx(Unit hitUnit)
    {
        var isHeroHurt = hitUnit.isPlayer && hostUnit!.camp != hitUnit.camp;
        foreach (var effectId in def.HitEffects)
        {
            if (effectId == WeaponEffects) ShowEffects(PlayerController.Shared.WeaponHitEffects, hitUnit);
            else if (Director.CreateEffect(effectId, Node.ScaleX, new(hostUnit, hitUnit, aimingUnit, this)) is { } spark && isHeroHurt)
                spark.Node.Scale *= SparkOnHero;
        }
    }

    void Spend()
    {
        if (def.pierce) return;
        hitDone = true;
        // Otherwise the bullet stays in flight but hits no further unit.
        if (def.delAfterHit) alive = false;
    }
}
