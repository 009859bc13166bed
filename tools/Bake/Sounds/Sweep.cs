namespace Thurible.Bake.Sounds;

/// <summary>A value that glides through evenly spaced stops by equal ratios, as the ear hears it: "200>900>300@0.1".</summary>
/// <param name="Seconds">How long the glide takes; null for the whole of the layer.</param>
sealed record Sweep(float[] Stops, float? Seconds)
{
    public static Sweep? Read(Statement statement, string key)
    {
        if (statement.Text(key)?.Split('@', 2) is not { } parts) return null;
        var stops = parts[0].Split('>')
            .Select(stop => Pitch.ParseNote(stop) is { } note ? Pitch.Hertz(note) : statement.ToNumber(stop, 0.001f, 20_000));
        return new([.. stops], parts.Length > 1 ? statement.ToNumber(parts[1], 0.001f, 30) : null);
    }

    public float At(float time, float length)
    {
        var position = time / (Seconds ?? length) * (Stops.Length - 1);
        var stop = (int)position;
        return stop >= Stops.Length - 1 ? Stops[^1] : Stops[stop] * MathF.Pow(Stops[stop + 1] / Stops[stop], position - stop);
    }
}
