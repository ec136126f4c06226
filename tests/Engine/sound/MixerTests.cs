/*
 * Checks what Mixer makes of two looping sources and a listener, by measuring the highest sample
 * of both channels. The test goes from two sources playing to silence, then to one source off to
 * the side.
 */
namespace Varnholt.Tests;

public class MixerTests
{
    [Fact]
    public void The_mix_follows_pause_distance_and_stop_and_never_clips() =>
        Sandbox.Play(game =>
        {
            var tone = new SoundClip("tone", 0.1f, s => s.Note(new(0, 0, new Overtone(1, 1, 0)), 440, 0.1f))
            {
                Peak = 0.9f,
                Loops = true,
            };
            SoundSource[] pair =
            [
                new()
                {
                    Clip = tone,
                    Loops = true,
                    Range = 20,
                },
                new()
                {
                    Clip = tone,
                    Loops = true,
                    Range = 20,
                },
            ];
            var place = Stage.Spawn(new SceneObject().With(pair));
            Stage.Spawn(new SceneObject().With(new SoundListener()));
            var mixer = new Mixer();
            Array.ForEach(pair, source => source.Play());
            // The tone may not be ready for the first mix, so the test polls for up to 20 seconds
            // of real time.
            Assert.True(SpinWait.SpinUntil(() => Peak().X > 0, TimeSpan.FromSeconds(20)));
            // Two tones with a peak of 0.9 would add up to 1.8, yet the mix has to stay within 1.
            Assert.InRange(Peak().X, 0.85f, 1);

            pair[1].Stop();
            pair[0].Pause();
            Assert.Equal(Vector2.Zero, Peak());
            pair[0].Resume();
            place.Position = new(10, 0, 0);
            // At a distance of 10 in a range of 20, about half of 0.9 is left in the channel on
            // the source's side, and less in the other.
            Assert.True(Peak() is { X: > 0.1f and < 0.25f, Y: > 0.4f and < 0.5f });

            Vector2 Peak()
            {
                var buffer = new Vector2[8000];
                // Follow comes first so that the mix goes by the present state of the sources. The
                // peak is read from the second buffer, which gives changes one buffer to settle.
                mixer.Follow();
                mixer.Mix(buffer);
                mixer.Mix(buffer);
                return buffer.Aggregate(Vector2.Max);
            }
        });
}
