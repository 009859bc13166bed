/*
 * Composes the camp as one node tree whose children run from back to front, so their order decides
 * what covers what. The helpers below build the moving parts, whose tweens run while shown and
 * swing back and forth.
 */
namespace Thurible.Game.Kits;

/// <summary>The knight's camp at dusk, filling a canvas.</summary>
public static class CampScene
{
    static readonly Color Firelight = Color.Hex(0xFFB050);

    /// <param name="figures">Those who stand in the camp: before its props, behind the fire and the near grass.</param>
    public static Node Build(params ReadOnlySpan<Node> figures) =>
        new("Camp",
            Kit.Prop("hub_sky"),
            Kit.Sparkles(1800, 300, Color.White, rate: 2).At(0, 380),
            Cloud(-420, 230, seconds: 40),
            Cloud(380, 380, seconds: 55),
            Kit.Prop("hub_far"),
            Kit.Smoke(Color.Hex(0xC8B0D8, 0.3f), wind: 8).At(690, 220),
            Kit.Prop("hub_camp"),
            Kit.Prop("hub_banner").At(-236, 256).Swinging(2.5f, 1.9f),
            Kit.Prop("hub_lantern").At(-740, 284).Swinging(7, 1.5f),
            Flame(0.3f, 0.31f).At(668, -94),
            Flame(0.24f, 0.23f).At(712, -94),
            new Node("Figures", figures),
            Campfire().At(-440, -326),
            Specks(new(1800, 500), rate: 3, speed: 20).At(0, -60),
            Kit.Prop("hub_front"));

    /// <summary>
    /// The tween owns the position, so x is the middle of the path: -420 drifts from -680 to -160
    /// in 40 seconds, then back.
    /// </summary>
    static Node Cloud(float x, float y, float seconds)
    {
        const float Drift = 260;
        var cloud = Kit.Prop("hub_cloud");
        Tween.Position(cloud, new(x - Drift, y), new(x + Drift, y), seconds, Ease.Smooth).WhenShown(Repeat.PingPong);
        return cloud;
    }

    /// <summary>
    /// The three flames have different durations so that they flicker out of step.
    /// </summary>
    static Node Campfire() =>
        new("Campfire",
            Kit.Glow(420, Firelight.Faded(0.45f)).At(0, 40).Pulsing(1.1f, 0.37f),
            Flame(0.36f, 0.21f).At(-26, 0),
            Flame(0.42f, 0.27f).At(26, 0),
            Flame(0.62f, 0.34f),
            Specks(new(60, 20), rate: 4, speed: 70).At(0, 60));

    /// <summary>
    /// The tween overwrites the scale, so set the size through the parameter; the result may still
    /// be moved.
    /// </summary>
    static Node Flame(float size, float seconds)
    {
        var flame = Kit.Prop("hub_flame").Swinging(4, seconds * 1.7f);
        // Width shrinks as height grows: size 0.62 goes from about 0.66 by 0.55 to 0.57 by 0.69.
        Tween.On(flame, seconds, Ease.Smooth, t => flame.Scale = size * Vector2.Lerp(new(1.06f, 0.88f), new(0.92f, 1.12f), t))
            .WhenShown(Repeat.PingPong);
        return flame;
    }

    /// <summary>
    /// Each speck gets between half and all of the speed, so 70 gives 35 to 70.
    /// </summary>
    static ParticleEmitter Specks(Vector2 area, float rate, float speed) => new ParticleEmitter(new("ambient_mote")
    {
        Rate = rate,
        Prewarm = true,
        Life = (2, 4),
        Area = area,
        Angle = (70, 110),
        Speed = (speed / 2, speed),
        Size = (16, 34),
        Color = Firelight,
        FadeIn = 0.2f,
        Blend = Blend.Add,
    }).OnNode("Specks");
}
