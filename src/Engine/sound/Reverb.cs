namespace Varnholt.Engine;

/// <summary>A small, soft hall: echoes of unrelated lengths, each duller at every return.</summary>
static class Reverb
{
    const float Feedback = 0.74f;
    const float Brightness = 0.45f;
    const int TailSamples = 2 * SoundClip.SampleRate;

    static readonly int[] EchoSamples = [1031, 1223, 1451, 1699, 1949, 2213];

    public static void Apply(float[] samples, float amount, bool loops)
    {
        var dry = (float[])samples.Clone();
        // A loop's hall is already ringing with the end of the round before.
        int first = loops ? -Math.Min(TailSamples, dry.Length) : 0;
        foreach (int delay in EchoSamples)
        {
            var line = new float[delay];
            float dulled = 0;
            for (int i = first, slot = 0; i < dry.Length; i++, slot = (slot + 1) % delay)
            {
                dulled += (line[slot] - dulled) * Brightness;
                line[slot] = dry[i < 0 ? dry.Length + i : i] + dulled * Feedback;
                if (i >= 0)
                    samples[i] += dulled * amount / 3;
            }
        }
    }
}
