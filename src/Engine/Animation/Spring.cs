namespace Thurible.Engine.Animation;

/// <summary>Pulls its node towards a local position, fast at first and slowing as it nears.</summary>
public sealed class Spring : Component
{
    const float Near = 0.25f;

    Vector2? target;
    float strength;

    public bool IsMoving => target is not null;

    public Signal Arrived { get; } = new();

    /// <summary>The share of the remaining way that a spring of that strength covers in a tick.</summary>
    public static float Pull(float strength) => 1 - MathF.Exp(-strength * Time.Delta);

    public void MoveTo(Vector2 position, float strength = 8) => (target, this.strength) = (position, strength);

    public void Stop() => target = null;

    protected override void OnAnimate()
    {
        if (target is not { } goal) return;
        Node.Position = Vector2.Lerp(Node.Position, goal, Pull(strength));
        if (Vector2.Distance(Node.Position, goal) > Near) return;
        Node.Position = goal;
        target = null;
        Arrived.Raise();
    }
}
