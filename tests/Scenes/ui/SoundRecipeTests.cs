/*
 * Checks the game's synthesized sounds by their samples alone, without playing them. One test
 * holds each clip to a range of loudness and quiet ends, one examines the seam where the music
 * loops, and one compares the clips in pairs. That comparison goes through Fingerprint, which
 * calls Level for each pitch in each short window and scales the result to length 1.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class SoundRecipeTests
{
    static readonly SoundClip[] Clips = [.. Effects.Clips, .. PlaceSounds.Clips, Music.Mall, Music.Weekly];

    [Fact]
    public void Every_sound_is_audible_unclipped_and_free_of_clicks_at_its_ends() =>
        Assert.All(
            Clips,
            clip =>
            {
                var samples = clip.Samples;
                Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.9f);
                // The root mean square catches what the peak can't: a clip with one loud spike in
                // near silence passes the line above and fails here.
                Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.01, 0.2);
                // A clip that loops is followed by its own beginning, so only the others must
                // start and end near zero.
                if (!clip.Loops)
                    Assert.Equal(0, Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0.002f);
            }
        );

    [Fact]
    public void The_music_is_long_and_still_sounding_smoothly_where_it_joins() =>
        Assert.All(
            [Music.Mall, Music.Weekly],
            clip =>
            {
                // The last 50 samples followed by the first 50, as a loop plays them, so the seam
                // lies between indices 49 and 50.
                float[] join = [.. clip.Samples[^50..], .. clip.Samples[..50]];
                // The second difference on either side of the seam: 0 for a straight line (0.1,
                // 0.2, 0.3) and 0.1 for a jump (0, 0, 0.1), which would be heard as a click.
                float[] bends =
                [
                    .. Enumerable.Range(49, 2).Select(i => Math.Abs(join[i - 1] - 2 * join[i] + join[i + 1])),
                ];
                // The peak just before the seam shows that the music has not faded out there.
                Assert.True(clip.Seconds >= 30 && join[..50].Max(Math.Abs) > 0.002f);
                Assert.InRange(bends.Max(), 0, 0.0005f);
            }
        );

    [Fact]
    public void No_two_sounds_are_alike()
    {
        var prints = Clips.Select(clip => (clip.Name, Print: Fingerprint(clip.Samples))).ToArray();
        // Ordering by name takes a pair once and leaves out a clip against itself. For unit
        // vectors the sum of products is the cosine of their angle, 1 when they point the same
        // way.
        var alike =
            from a in prints
            from b in prints
            where string.CompareOrdinal(a.Name, b.Name) < 0 && a.Print.Zip(b.Print, (x, y) => x * y).Sum() > 0.9
            select (a.Name, b.Name);
        Assert.Empty(alike);
    }

    /// <summary>A unit vector of how much of each semitone is heard in each twentieth of the first second and a half.</summary>
    static double[] Fingerprint(float[] samples)
    {
        // 30 windows of a twentieth of a second, with 72 semitones (six octaves) up from 65.41 Hz,
        // where semitone 12 is 130.82 Hz. A shorter clip gives a shorter vector, and the
        // comparison then stops at the shorter of the two.
        const int Window = SoundClip.SampleRate / 20;
        double[] levels =
        [
            .. from window in samples.Take(30 * Window).Chunk(Window)
            from semitone in Enumerable.Range(0, 72)
            select Level(window, 65.41 * Math.Pow(2, semitone / 12.0)),
        ];
        // Dividing by the length takes loudness out, so a clip and its copy at half volume have
        // the same print.
        double length = Math.Sqrt(levels.Sum(level => level * level));
        return [.. levels.Select(level => level / length)];
    }

    /// <summary>
    /// The strength of one pitch in a window by the Goertzel algorithm, which needs just the last
    /// two values of a running filter and no full transform. Rounding can push the final power
    /// slightly below 0, hence the floor before the root.
    /// </summary>
    static double Level(float[] window, double pitch)
    {
        double twiceCos = 2 * Math.Cos(Math.Tau * pitch / SoundClip.SampleRate);
        var (last, before) = (0.0, 0.0);
        foreach (float sample in window)
            (last, before) = (sample + twiceCos * last - before, last);
        return Math.Sqrt(Math.Max(0, last * last + before * before - twiceCos * last * before));
    }
}
