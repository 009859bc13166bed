namespace Thurible.Game.Kits;

// Loose pieces of the painted scenes. They turn and scale about the pivot of their drawing.
public static partial class Kit
{
    /// <summary>A sprite among widgets, at its natural size.</summary>
    public static Node Prop(string sprite) => new(sprite, new Sprite(sprite).OnNode("Picture").Scaled(Sprite.ArtUnitsPerWorldUnit).Node);

    public static Node Swinging(this Node node, float degrees, float seconds)
    {
        Tween.Rotation(node, -degrees, degrees, seconds, Ease.Smooth).WhenShown(Repeat.PingPong);
        return node;
    }

    /// <summary>Puffs that rise and swell, leaning with a wind that blows to the right.</summary>
    public static ParticleEmitter Smoke(Color color, float wind) => new ParticleEmitter(new("hub_puff")
    {
        Rate = 3,
        Prewarm = true,
        Life = (3, 4),
        Angle = (80, 100),
        Speed = (40, 60),
        Gravity = new(wind, 0),
        Size = (40, 60),
        EndScale = 3,
        Rotation = (0, 360),
        Spin = (-20, 20),
        Color = color,
        FadeIn = 0.15f,
        FadeOut = 0.7f,
    }).OnNode("Smoke");
}
