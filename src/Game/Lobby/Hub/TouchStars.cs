/*
 * Keeps a few hidden spark bursts in one layer and, for each touch that begins, moves the next
 * burst there and restarts it.
 */
namespace Thurible.Game.Lobby;

/// <summary>A pinch of sparks under every touch in the hub.</summary>
public sealed class TouchStars : Component
{
    const int AtOnce = 6;

    int next;

    public static TouchStars Build() =>
        Kit.Layer("TouchStars", Layers.Toasts, [.. Enumerable.Range(0, AtOnce).Select(_ => Kit.Burst(70, Theme.Gold, 7).Hidden())])
            .Add<TouchStars>();

    protected override void OnUpdate()
    {
        foreach (var touch in World.Current.Input.Touches)
            if (touch.Phase == TouchPhase.Began) CreateTouchFx(touch.Position);
    }

    void CreateTouchFx(Vector2 position)
    {
        // The bursts take turns: the seventh touch gets index 6 % 6 = 0, cutting the first burst
        // short if it still plays.
        var sparks = Node.Children[next++ % AtOnce];
        sparks.Position = position;
        sparks.Active = true;
        sparks.Require<ParticleEmitter>().Restart();
    }
}
