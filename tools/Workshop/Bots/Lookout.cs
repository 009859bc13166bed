namespace Thurible.Workshop.Bots;

/// <summary>A blow that the player can see coming. Times are in seconds.</summary>
sealed class Threat
{
    /// <summary>How long it has been in sight.</summary>
    public float Age { get; set; }

    /// <summary>Until it lands; infinite while it looks set to miss.</summary>
    public float Due { get; set; }

    public bool BreaksGuard { get; set; }

    /// <summary>Where a missile was when last seen.</summary>
    public Vector2 Place { get; set; }

    public bool IsInSight { get; set; }

    /// <summary>How long the player takes to notice it, and how far ahead of it they mean to press.</summary>
    public (float Reaction, float Lead)? Plan { get; set; }

    public bool IsAnswered { get; set; }
}

/// <summary>
/// Reads threats off the screen: wind-up poses, missiles in flight and warning marks.
/// It knows what practice teaches, such as when a pose strikes, but no cool-down and nothing that is not drawn.
/// </summary>
sealed class Lookout
{
    const float StrikingGap = 4.2f;
    const float Never = float.PositiveInfinity;

    readonly Dictionary<Component, Threat> threats = [];

    public Dictionary<Component, Threat>.ValueCollection Threats => threats.Values;

    static Unit Hero => BattleManager.Shared.player;

    public static float GapTo(Unit enemy) =>
        enemy.Node.X - enemy.GetColliderHalfWith_World() - Hero.Node.X - Hero.GetColliderHalfWith_World();

    public void Look()
    {
        foreach (var enemy in BattleManager.Shared.enemies) WatchPose(enemy);
        foreach (var node in BattleManager.Shared.layerBullet.Children)
            if (node.Get<Bullet>() is { alive: true, hostUnit.camp: Camp.ENEMY } bullet && IsDrawn(bullet)) WatchBullet(bullet);
        foreach (var (source, threat) in threats)
        {
            if (!threat.IsInSight) threats.Remove(source);
            threat.IsInSight = false;
        }
    }

    static bool IsDrawn(Bullet bullet) =>
        !bullet.def.prefab.StartsWith("box_", StringComparison.Ordinal) || bullet.def.StartEffects.Length > 0;

    /// <summary>A missile that comes along the ground is met by its front edge, and one that falls by the hero's head.</summary>
    static float FlightTime(Bullet bullet, BulletShape shape, Vector2 velocity)
    {
        var offset = bullet.Node.Position - Hero.Node.Position;
        var reach = Hero.GetColliderHalfWith_World() + shape.Width / 2 * Math.Abs(bullet.Node.ScaleX);
        var gap = new Vector2(Math.Abs(offset.X) - reach,
            offset.Y - Hero.def.overHeadHeight - shape.Height / 2 * Math.Abs(bullet.Node.ScaleY));
        return Math.Max(TimeToClose(gap.X, -velocity.X * Math.Sign(offset.X)), TimeToClose(gap.Y, -velocity.Y));
    }

    static float TimeToClose(float gap, float speed) => gap <= 0 ? 0 : speed > 0 ? gap / speed : Never;

    static bool Covers(Bullet bullet, BulletShape shape) =>
        Math.Abs(bullet.Node.X + shape.X * bullet.Node.ScaleX - Hero.Node.X)
            < Hero.GetColliderHalfWith_World() + shape.Width / 2 * Math.Abs(bullet.Node.ScaleX);

    void WatchPose(Unit enemy)
    {
        if (enemy.animPlayer is not { Current: { Name: not "shoot" } pose, Position: var position }) return;
        foreach (var moment in pose.Events)
        {
            if (moment.Text == "end" || moment.Time <= position) continue;
            var threat = Sight(enemy);
            var due = (moment.Time - position) / Math.Max(1, enemy.animPlayer.Speed);
            // The next stroke of a flurry needs an answer of its own.
            if (due > threat.Due + 2 * Time.Delta && enemy.animPlayer.Speed > 0) threat.IsAnswered = false;
            (threat.Due, threat.BreaksGuard) = (GapTo(enemy) < StrikingGap ? due : Never, pose.Name == "attack3");
            return;
        }
    }

    void WatchBullet(Bullet bullet)
    {
        if (bullet.def.HitTarget is not (BulletHitTarget.OPPONENT or BulletHitTarget.AIM_TARGET_ONLY)) return;
        var (threat, shape, step) = (Sight(bullet), BulletShape.Of(bullet.def.prefab), BattleManager.deltaTime);
        var moved = bullet.Node.Position - threat.Place;
        if (threat.Age == 0) threat.Due = Never;
        else if (bullet.def.FireMode == BulletFireMode.STOP)
            threat.Due = threat.Age < shape.From && Covers(bullet, shape) ? shape.From - threat.Age : Never;
        else if (step > 0 && moved != default) threat.Due = FlightTime(bullet, shape, moved / step);
        threat.Place = bullet.Node.Position;
    }

    Threat Sight(Component source)
    {
        if (threats.TryGetValue(source, out var threat)) threat.Age += BattleManager.deltaTime;
        else threats[source] = threat = new() { Due = Never };
        threat.IsInSight = true;
        return threat;
    }
}
