/*
 * Makes stereo echoes from a mono signal. The input is lengthened for the tail, rid of its lows
 * and smeared by the all-passes in turn, then runs sample by sample through eight delay lines that
 * feed one another. The dry sound is not in the result, so callers mix it in themselves.
 */
namespace Thurible.Bake.Sounds;

/// <summary>A hall made of eight delays that feed one another, behind a few all-passes that smear the first echoes.</summary>
static class Reverb
{
    const float Diffusion = 0.65f;
    const float Brightness = 0.55f;
    const float MudHertz = 180;
    const float OutputGain = 0.35f;

    static readonly int[] DiffuserFrames = [229, 173, 613, 443];
    static readonly int[] DelayFrames = [1433, 1741, 2053, 2399, 2749, 3163, 3571, 4057];

    /// <summary>The left and right echoes alone, longer than the input by the time they take to fall 60 dB.</summary>
    public static float[][] Render(float[] dry, float seconds)
    {
        var input = new float[dry.Length + Samples.Frames(seconds)];
        dry.CopyTo(input, 0);
        new Filter(Pass.High).Tune(MudHertz).Apply(input);
        foreach (var frames in DiffuserFrames) Diffuse(input, new float[frames]);

        var (left, right) = (new float[input.Length], new float[input.Length]);
        var delays = DelayFrames.Select(frames => new float[frames]).ToArray();
        // The loss per round grows with a line's length, so that all lines fade at one rate: a
        // line a tenth as long as the decay loses 6 dB each time.
        var feedback = DelayFrames.Select(frames => Samples.Gain(-60f * frames / Samples.Frames(seconds))).ToArray();
        var (echoes, positions) = (new float[delays.Length], new int[delays.Length]);
        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0f;
            // Moving only part of the way to the delayed value dulls the echo a little more on
            // every round.
            for (var d = 0; d < delays.Length; d++) sum += echoes[d] += Brightness * (delays[d][positions[d]] * feedback[d] - echoes[d]);
            // Taking away twice the mean mixes the lines without adding energy, so the feedback
            // gains keep control of the decay.
            var shared = input[i] - sum * 2 / delays.Length;
            for (var d = 0; d < delays.Length; d++)
            {
                // Each line takes its neighbour's echo, which is why all echoes are updated in a
                // loop of their own beforehand.
                delays[d][positions[d]] = echoes[(d + 1) % delays.Length] + shared;
                if (++positions[d] == delays[d].Length) positions[d] = 0;
            }
            left[i] = (echoes[0] - echoes[2] + echoes[4] - echoes[6]) * OutputGain;
            right[i] = (echoes[1] - echoes[3] + echoes[5] - echoes[7]) * OutputGain;
        }
        return [left, right];
    }

    static void Diffuse(float[] samples, float[] delay)
    {
        var position = 0;
        foreach (ref var sample in samples.AsSpan())
        {
            // The slot read here is the oldest, and is overwritten only after both new values are
            // worked out.
            var fed = sample + Diffusion * delay[position];
            (sample, delay[position]) = (delay[position] - Diffusion * fed, fed);
            if (++position == delay.Length) position = 0;
        }
    }
}
