namespace Thurible.Game.Kits;

/// <summary>
/// A painted place that scrolls without end: sky, layers at several distances, drifting specks and a vignette, in world units.
/// </summary>
public sealed class Backdrop : Component
{
    public const float TileWidth = 24;

    /// <summary>The scale at which a backdrop fills a canvas.</summary>
    public const float CanvasScale = Canvas.Height / (2 * Camera.DefaultSize);

    const int TileCount = 3;
    const float SkyZ = 900;
    const float AmbienceZ = 500;
    const float VignetteZ = 490;
    const float FringeZ = -100;

    /// <summary>
    /// Far to near. The pace is the share of the camera's travel by which a layer passes: the ground keeps step with the world.
    /// </summary>
    static readonly (string Suffix, float Pace, float Z)[] Layers =
        [("_far", 0.2f, 800), ("_mid", 0.5f, 700), ("", 1, 600), ("_front", 1.25f, FringeZ)];

    readonly List<(Node Strip, float Pace)> strips = [];
    readonly List<Node> pinned = [];

    /// <summary>Builds a background such as "bg_forest", detached and seen from X 0.</summary>
    public static Backdrop Build(string name)
    {
        var backdrop = new Node(name).Add(new Backdrop());
        backdrop.Pin(name + "_sky", SkyZ, -TileWidth / 2);
        foreach (var (suffix, pace, z) in Layers) backdrop.AddStrip(name + suffix, pace, z, 0, () => new Sprite(name + suffix));
        foreach (var style in Ambience.Of(name))
            backdrop.AddStrip(style.Sprite, 1, AmbienceZ, TileWidth / 2, () => new ParticleEmitter(style));
        backdrop.Pin("ambient_vignette", VignetteZ, 0);
        backdrop.Follow(0);
        return backdrop;
    }

    /// <summary>Lays the layers out around a camera at this X of the backdrop's own space.</summary>
    public void Follow(float cameraX)
    {
        foreach (var holder in pinned) holder.X = cameraX;
        foreach (var (strip, pace) in strips)
        {
            var travelled = cameraX * pace;
            var middle = (int)MathF.Floor(travelled / TileWidth);
            strip.X = cameraX - travelled;

            // Only the tile left behind leaps ahead: those in view stay put, and so do their specks.
            for (var place = middle - 1; place <= middle + 1; place++)
                strip.Children[(place % TileCount + TileCount) % TileCount].X = place * TileWidth;
        }
    }

    void Pin(string sprite, float z, float offsetX)
    {
        var holder = new Node(sprite, new Node("picture") { X = offsetX }.Add(new Sprite(sprite)).Node) { Z = z };
        Node.With(holder);
        pinned.Add(holder);
    }

    void AddStrip(string name, float pace, float z, float offsetX, Func<Graphic> graphic)
    {
        var strip = new Node(name) { Z = z };
        for (var i = 0; i < TileCount; i++) strip.With(new Node("tile", new Node("picture") { X = offsetX }.Add(graphic()).Node));
        Node.With(strip);
        strips.Add((strip, pace));
    }
}
