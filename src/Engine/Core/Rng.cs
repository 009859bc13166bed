namespace Thurible.Engine.Core;

public interface IDice
{
    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    float Range(float min, float max);

    /// <summary>
    /// From <paramref name="min"/> up to, but without, <paramref name="max"/>; <paramref name="min"/> when the range is empty.
    /// </summary>
    int Range(int min, int max);
}

public sealed class Dice(int seed) : IDice
{
    readonly Random random = new(seed);

    public float Range(float min, float max) => min + (max - min) * (float)random.NextDouble();

    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);
}

/// <summary>The current world's random streams.</summary>
public static class Rng
{
    /// <summary>For sparks, sway and choices of sound: draws here never change the game.</summary>
    public static IDice Cosmetic => World.Current.CosmeticRandom;

    public static float Range(float min, float max) => World.Current.Random.Range(min, max);

    public static int Range(int min, int max) => World.Current.Random.Range(min, max);
}
