namespace Thurible.Game.Kits;

/// <summary>The title picture, filling a canvas: the Thurible swings, and its smoke leads across the five lands.</summary>
public static class CoverScene
{
    static readonly PerWorld<Node?> handedOver = new();

    /// <summary>Keeps the picture moving through a change of scene, for the next one to <see cref="TakeOver"/>.</summary>
    public static void HandOver(Node picture) => (handedOver.Value = picture).KeepAcrossScenes();

    /// <summary>The picture that was handed over, or else a new one.</summary>
    public static Node TakeOver()
    {
        var picture = handedOver.Value ?? Build();
        handedOver.Value = null;
        return picture;
    }

    public static Node Build() =>
        new("Cover",
            Kit.Prop("cover_sky"),
            Kit.Sparkles(1800, 460, Color.White, rate: 4).At(0, 300),
            Kit.Prop("cover_lands"),
            Kit.Smoke(Color.Hex(0xFFF0E8, 0.2f), wind: 45).At(-620, 130),
            Kit.Prop("cover_thurible").At(-640, 550).Swinging(9, 1.7f),
            Kit.Picture("logo_thurible").At(120, 270).Bobbing(6, 2.4f));
}
