namespace Thurible.Bake.Sounds;

readonly record struct Strike(float[] Samples, int Start, float Gain);

/// <summary>Arithmetic on one channel of audio.</summary>
static class Samples
{
    const float Knee = 0.65f;
    const float Ceiling = 0.95f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float[] Sum(Strike[] strikes)
    {
        var sum = new float[strikes.Max(strike => strike.Start + strike.Samples.Length)];
        foreach (var strike in strikes) Add(sum, strike);
        return sum;
    }

    /// <summary>Whatever runs past the end carries on at the start, which is how a loop's last notes ring into its first bar.</summary>
    public static void Add(float[] target, Strike strike)
    {
        var at = strike.Start % target.Length;
        foreach (var sample in strike.Samples)
        {
            target[at] += sample * strike.Gain;
            if (++at == target.Length) at = 0;
        }
    }

    /// <summary>Interleaves the channels as 16 bits, rounding off the peaks that would clip.</summary>
    public static Sound Master(string name, float[][] channels, float gain)
    {
        var result = new short[channels.Length * channels[0].Length];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            for (var i = 0; i < channels[channel].Length; i++)
            {
                result[i * channels.Length + channel] = (short)(Soften(channels[channel][i] * gain) * short.MaxValue);
            }
        }
        return new(name, result, channels.Length);
    }

    static float Soften(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }
}
