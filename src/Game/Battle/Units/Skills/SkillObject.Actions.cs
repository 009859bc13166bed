namespace Thurible.Game.Battle.Units;

// What a script can do.
public sealed partial class SkillObject
{
    public static Unit Hero => BattleManager.Shared.player;

    public Vector2 HostPosition => hostUnit.Node.Position;

    /// <summary>Fires a bullet where its row puts it, grown with the host and by <paramref name="scale"/>.</summary>
    public Bullet? Fire(string bulletId, float scale = 1) => CreateBullet(bulletId, null, null, scale);

    /// <summary>Fires a bullet from a place in the world; the row's offsets are added to it.</summary>
    public Bullet? FireAt(string bulletId, float x, float y) => CreateBullet(bulletId, x, y, 1);

    /// <summary>Fires a bullet and then puts it exactly there: at that x in the world, and that height in its layer.</summary>
    public Bullet? FireMoved(string bulletId, float x, float y)
    {
        if (Fire(bulletId) is not { } bullet) return null;
        bullet.Node.SetX(x);
        bullet.Node.SetLocalY(y);
        return bullet;
    }

    public Effect? Show(string effectId, Unit? aimUnit = null) => hostUnit.CreateEffect(effectId, aimUnit);

    /// <summary>Calls an enemy into a row of the formation, counted from 1, and puts it that far to the right of the host.</summary>
    public Unit Summon(string unitId, int row, float distance, float level = 1)
    {
        var summoned = BattleManager.Shared.CreateEnemy(unitId, level, BattleAlignManager.Shared.OpenRowFrom(row - 1) + 1);
        summoned.Node.X = HostPosition.X + distance;
        return summoned;
    }

    /// <summary>That much battle time from now.</summary>
    public Beat After(float seconds) => Beat.Timer(timer + seconds);

    public void DashWhile(float seconds, float speed)
    {
        dashTimer.StartTimer(seconds);
        dashSpeed = speed;
    }

    Bullet? CreateBullet(string bulletId, float? x, float? y, float scale) =>
        BattleManager.Shared.CreateBullet(bulletId, this, hostUnit.def.scale * hostUnit.Node.ScaleX * scale, x, y);
}
