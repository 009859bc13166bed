/*
 * Swings a node's X either side of zero along a sine of its timer's time, overwriting X on each
 * update from Shake until the timer is over.
 */
namespace Thurible.Game.Battle.Units;

/// <summary>Rattles its node sideways, by the battle clock.</summary>
public sealed class ObjectShaker : Component
{
    const float RadiansPerSecond = 360 * 8;
    const float Reach = 0.1f;

    readonly GameTimer timer = new();

    public void Shake(float seconds) => timer.StartTimer(seconds);

    protected override void OnUpdate()
    {
        timer.ElapsedTime(BattleManager.deltaTime);
        if (!timer.timeOver) Node.X = MathF.Sin(timer.time * RadiansPerSecond) * Reach;
    }
}
