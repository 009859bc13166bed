namespace Thurible.Game.Battle.Units;

/// <summary>What a skill script waits for. A beat that has come already costs no frame.</summary>
public readonly struct Beat
{
    internal enum Kinds { NextFrame, Timer, Marker }

    internal Kinds Kind { get; private init; }

    internal float Seconds { get; private init; }

    internal string? Name { get; private init; }

    public static Beat NextFrame => default;

    /// <summary>The casting moment of an enemy's or a companion's clip.</summary>
    public static Beat Cast => Marker("cast");

    /// <summary>The next entry of the host's animation events, whose name is then in <see cref="SkillObject.Heard"/>.</summary>
    public static Beat AnyMarker => new() { Kind = Kinds.Marker };

    public static Beat Marker(string name) => new() { Kind = Kinds.Marker, Name = name };

    /// <summary>Until <see cref="SkillObject.timer"/> has passed that time.</summary>
    public static Beat Timer(float seconds) => new() { Kind = Kinds.Timer, Seconds = seconds };
}
