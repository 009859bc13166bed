namespace Thurible.Game.Battle.Units;

/// <summary>Describes a buff. One definition can be added any number of times.</summary>
public sealed record BuffDef
{
    /// <summary>When set, a unit carries at most one buff with it.</summary>
    public string uid { get; init; } = "";

    /// <summary>The sprite that stands for it on the HUD, if any.</summary>
    public string icon { get; init; } = "";

    public BuffEffect buffEffect { get; init; } = new();

    /// <summary>Seconds of battle time; 0 lasts until it is removed.</summary>
    public float lifetime { get; init; }

    public string[] visualEffectIds { get; init; } = [];

    public Color tintColor { get; init; } = Color.White;

    public Color addColor { get; init; }

    public float scalePercent_Add { get; init; }

    public float animSpeedPercent_Add { get; init; }

    /// <summary>A skill that takes the place of the hero's next <see cref="changeBACount"/> basic attacks.</summary>
    public string changeBA { get; init; } = "";

    public int changeBACount { get; init; } = 1;

    /// <summary>A bullet that takes the place of the hero's sword stroke.</summary>
    public string changeBABullet { get; init; } = "";

    /// <summary>Absorbs one hit.</summary>
    public bool shield { get; init; }

    public bool noDmgMode { get; init; }
}
