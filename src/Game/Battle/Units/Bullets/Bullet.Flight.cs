/*
 * Sets a bullet's course at firing, moves it each frame and tests it against the ground. Launch
 * runs once, after placing; MoveProc then adds velocity times the step or, for arcs, works out the
 * position from startPos and pastTime. GroundCollisionProc depends on the velocity and destPos
 * that these leave behind.
 */
namespace Thurible.Game.Battle.Units;

// The seven fire modes, and meeting the ground.
public sealed partial class Bullet
{
    const float ArcLandingY = -1;

    Vector2 velocity, startPos, destPos;
    Vector2 launchVelocity;
    float gravity;
    bool belowGround;

    /// <summary>An arc that rises by a fixed height and comes down at <paramref name="to"/>'s X as the bullet's life ends.</summary>
    public void SetUpBowShot(Vector2 from, Vector2 to)
    {
        startPos = from;
        destPos = new(to.X + Spread(def.aimRandomOffsetX), ArcLandingY + Spread(def.aimRandomOffsetY));
        const float height = Config.BulletBowShotMaxHeight;
        var drop = Math.Max(0, height - (destPos.Y - from.Y));
        // Climb lasts 2 * height / rise and fall 2 * sqrt(height * drop) / rise, together the
        // lifetime. With height 4, drop 4 and lifetime 1, rise is 16 and gravity -32: 4 up at 0.5,
        // level again at 1.
        var rise = 2 * (height + MathF.Sqrt(height * drop)) / def.lifeTime;
        velocity = launchVelocity = new((destPos.X - from.X) / def.lifeTime, rise);
        gravity = -rise * rise / (2 * height);
        if (def.autoRotation) RotateWithHeadingVelocity();
    }

    void Launch()
    {
        (velocity, destPos, belowGround) = (default, default, false);
        if (def.FireMode == BulletFireMode.STOP) return;
        if (def.FireMode is BulletFireMode.BOWSHOT or BulletFireMode.AIM_BOWSHOT)
            SetUpBowShot(Node.Position, HasTarget ? aimingUnit!.Node.Position : Vector2.Zero);
        else if (def.FireMode != BulletFireMode.STRAIGHT && HasTarget) Aim();
        else velocity = new Vector2(def.fireSpeed, 0).Rotate(def.fireAngle) * new Vector2(Facing, 1);
        if (def.autoRotation) RotateWithHeadingVelocity();
    }

    void Aim()
    {
        destPos = (def.FireMode == BulletFireMode.AIM_ST_GROUND ? aimingUnit!.Node : aimingUnit!.body).WorldPosition;
        var way = destPos - Node.WorldPosition;
        // Normalizing a zero vector gives NaN, so a bullet already at its goal gets no speed.
        velocity = way == Vector2.Zero ? way : Vector2.Normalize(way) * def.fireSpeed;
    }

    /// <summary>Points the bullet along its flight.</summary>
    public void RotateWithHeadingVelocity() => Node.Rotation = velocity.ToDegree();

    void MoveProc(float step)
    {
        switch (def.FireMode)
        {
            case BulletFireMode.STOP:
                return;
            case BulletFireMode.BOWSHOT:
                FlyArc(launchVelocity.X);
                break;
            case BulletFireMode.AIM_BOWSHOT:
                if (HasTarget) destPos = aimingUnit!.body.WorldPosition;
                // Stretches the whole arc so that it still ends at the target's X.
                FlyArc((destPos.X - startPos.X) / def.lifeTime);
                break;
            case BulletFireMode.AIM_FOLLOW:
                // A lost target ends the bullet, yet it makes one last move at its old velocity.
                if (HasTarget) Aim();
                else alive = false;
                goto default;
            default:
                Node.Position += velocity * step;
                break;
        }
        if (def.autoRotation) RotateWithHeadingVelocity();
    }

    void FlyArc(float speedX)
    {
        var next = startPos + new Vector2(speedX, launchVelocity.Y + gravity / 2 * pastTime) * pastTime;
        // This frame's displacement, not a speed per second; it must be taken before the node
        // moves, and serves the heading and the ground test.
        velocity = next - Node.Position;
        Node.Position = next;
        // The arc ends on its ground line in the very frame that its life does, which is too late for the usual test.
        if (!alive && !hitDone) GroundCollisionProc();
    }

    void GroundCollisionProc()
    {
        if (!def.groundCollision) return;
        var wasBelow = belowGround;
        // Only the frame of entry counts, so a piercing bullet that stays below fires its ground
        // effects once.
        belowGround = velocity.Y < 0 && Node.WorldY < (aimingUnit is null ? 0 : destPos.Y);
        if (!belowGround || wasBelow) return;
        ShowEffects(def.GroundHitEffects);
        foreach (var bulletId in def.GroundHitBullets) FireChild(bulletId);
        Spend();
    }
}
