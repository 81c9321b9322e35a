namespace Stargarden.Game;

/// <summary>A soft hall: all-pass diffusers feeding a network of damped delay lines.</summary>
internal static class Reverb
{
    private const float Diffusion = 0.6f;
    private const float Brightness = 0.65f;

    // The bass stays dry; echoed, it turns to mud.
    private const double LowCutHz = 220;

    // Lines of fixed length would make some pitches boom, so each drifts slowly at its own rate.
    private const float DriftSamples = 36;
    private const float SlowestDriftHz = 0.5f;
    private const float DriftStepHz = 0.13f;

    // In samples. Primes, so that no two echoes line up.
    private static ReadOnlySpan<int> DiffuserLengths => [149, 233, 379, 557];

    private static ReadOnlySpan<int> LineLengths => [1201, 1493, 1777, 2111, 2437, 2789, 3169, 3571];

    public static void Apply(float[] samples, double decaySeconds, double wet)
    {
        var diffusers = Array.ConvertAll(DiffuserLengths.ToArray(), length => new Delay(length));
        var lines = Array.ConvertAll(LineLengths.ToArray(), length => new Delay(length));
        var feedback = Array.ConvertAll(LineLengths.ToArray(), length => (float)Samples.GainOf(-60.0 * length / Signal.Rate / decaySeconds));
        var damped = new float[lines.Length];
        var lowCut = new Filter(LowCutHz);
        var outputGain = (float)(wet * 2 / lines.Length);

        for (var i = 0; i < samples.Length; i++)
        {
            var input = lowCut.Next(samples[i]).High;
            foreach (var diffuser in diffusers)
            {
                var stored = input + Diffusion * diffuser.Oldest;
                input = diffuser.Oldest - Diffusion * stored;
                diffuser.Push(stored);
            }

            var (sum, output) = (0f, 0f);
            for (var k = 0; k < lines.Length; k++)
            {
                var echo = lines[k].Newer(DriftSamples * Sway((SlowestDriftHz + k * DriftStepHz) * i / Signal.Rate));
                damped[k] += Brightness * (echo * feedback[k] - damped[k]);
                sum += damped[k];
                output += k % 2 == 0 ? damped[k] : -damped[k];
            }

            // A Householder reflection spreads every line into all the others without adding energy.
            var reflected = sum * 2 / lines.Length;
            for (var k = 0; k < lines.Length; k++)
            {
                lines[k].Push(input + damped[k] - reflected);
            }

            samples[i] += output * outputGain;
        }
    }

    /// <summary>Goes smoothly from 0 to 1 and back once a cycle.</summary>
    private static float Sway(float cycles) => Samples.SmoothStep(Math.Abs(2 * (cycles - (int)cycles) - 1));

    private sealed class Delay(int length)
    {
        private readonly float[] ring = new float[length];
        private int position;

        public float Oldest => ring[position];

        /// <summary>What came in a fractional number of samples after the oldest.</summary>
        public float Newer(float samples)
        {
            var whole = (int)samples;
            return float.Lerp(ring[Wrap(position + whole)], ring[Wrap(position + whole + 1)], samples - whole);
        }

        public void Push(float sample)
        {
            ring[position] = sample;
            position = Wrap(position + 1);
        }

        private int Wrap(int index) => index < ring.Length ? index : index - ring.Length;
    }
}
