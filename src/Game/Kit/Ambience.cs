/*
 * Maps a background's name to the particle styles that Backdrop.Build turns into emitters, one per
 * tile of a strip, so every rate here counts for a single tile. The styles derive from Motes
 * through "with", so a change to Motes reaches each value they do not override.
 */
namespace Thurible.Game.Kits;

/// <summary>What drifts through the air of each <see cref="Backdrop"/>. A style fills one tile.</summary>
public static class Ambience
{
    static readonly ParticleStyle Motes = new("ambient_mote")
    {
        Rate = 4,
        Prewarm = true,
        Life = (4, 7),
        Area = new(Backdrop.TileWidth, 10),
        Speed = (0.1f, 0.35f),
        Size = (0.2f, 0.5f),
        FadeIn = 0.3f,
        Blend = Blend.Add,
    };

    static readonly ParticleStyle Embers = Motes with
    {
        Rate = 9,
        Life = (2.5f, 4.5f),
        Angle = (80, 130),
        Speed = (0.6f, 1.5f),
        EndScale = 0.4f,
        Color = Color.Hex(0xFFC45E),
        EndColor = Color.Hex(0xFF5030),
    };

    /// <summary>
    /// Drops the additive blend of Motes: added to the scene, the near-black petals of "bg_hell"
    /// would hardly show.
    /// </summary>
    static readonly ParticleStyle Petals = Motes with
    {
        Sprite = "ambient_petal",
        Rate = 2,
        Angle = (200, 240),
        Speed = (0.6f, 1.1f),
        Size = (0.16f, 0.28f),
        Rotation = (0, 360),
        Spin = (-120, 120),
        Blend = default,
    };

    static readonly ParticleStyle Stars = Motes with { Sprite = "ambient_star", Rate = 7, Life = (1.5f, 3), Speed = (0, 0.1f) };

    /// <summary>
    /// Must stay below the styles, because static fields initialise in textual order and these
    /// entries copy them.
    /// </summary>
    static readonly Dictionary<string, ParticleStyle[]> ByBackground = new()
    {
        ["bg_forest"] = [Motes with { Color = Color.Hex(0xFFD860) }, Petals with { Rate = 1, Color = Color.Hex(0x9CCB5A) }],
        ["bg_home"] = [Embers],
        ["bg_kingdom"] = [Petals with { Color = Color.Hex(0xFFC2CE) }],
        ["bg_mine"] = [Motes with { Angle = (250, 290), Color = Color.Hex(0x8FE6F0, 0.6f) }],
        ["bg_sanctuary"] = [Petals, Stars with { Rate = 3, Color = Color.Hex(0xFFE9A0) }],
        ["bg_hell"] = [Embers, Petals with { Size = (0.1f, 0.18f), Color = Color.Hex(0x3A2030) }],
        ["bg_space"] = [Stars with { Color = Color.Hex(0xBFE4FF) }],
    };

    /// <summary>
    /// A name without an entry gets an empty array, so its backdrop has no specks.
    /// </summary>
    public static ParticleStyle[] Of(string background) => ByBackground.GetValueOrDefault(background, []);
}
