/*
 * Checks on which frame the waits end, and what stops running sequences and timed calls. A spawned
 * Probe hosts the work, the game advances by a set time, and frame numbers or counters are
 * compared at the end.
 */
namespace Varnholt.Tests;

public class SequenceTests
{
    [Fact]
    public void Each_kind_of_wait_ends_on_its_frame() =>
        Sandbox.Play(game =>
        {
            List<long> frames = [];
            Clock.Scale = 0.5;
            Host().Run(Outer());
            game.Wait(5);
            // Sixty frames make a second; at half speed a game second takes 120 of them (4 to 124)
            // and a real one 60. A negative wait still costs a frame, whereas EndOfFrame and a
            // condition that is already true end within theirs.
            Assert.Equal([0, 1, 4, 124, 184, 184, 184, 185], frames);

            IEnumerator<Wait> Outer()
            {
                Wait[] waits =
                [
                    Wait.Seconds(-1),
                    Wait.Frames(3),
                    Wait.Seconds(1),
                    Wait.RealSeconds(1),
                    Wait.EndOfFrame,
                    Wait.Until(() => true),
                    Wait.For(Inner()),
                ];
                frames.Add(Clock.FrameCount);
                foreach (var wait in waits)
                {
                    yield return wait;
                    frames.Add(Clock.FrameCount);
                }
            }

            static IEnumerator<Wait> Inner()
            {
                yield return Wait.Frame;
            }
        });

    [Fact]
    public void Sequences_end_with_deactivation_and_calls_only_with_destruction() =>
        Sandbox.Play(game =>
        {
            var host = Host();
            int steps = 0,
                calls = 0;
            host.Run(Count());
            host.Every(1, () => calls++);
            host.After(1, () => calls += 100).Stop();
            game.Wait(2);
            host.Owner.Active = false;
            host.Owner.Active = true;
            game.Wait(2);
            host.Owner.DestroyNow();
            game.Wait(2);
            // The sequence ends two waits and isn't revived by reactivation. Every runs on through
            // that, calling at seconds 1 to 4 until destruction, and the stopped After would have
            // added 100.
            Assert.Equal((2, 4), (steps, calls));

            IEnumerator<Wait> Count()
            {
                for (; ; steps++)
                    yield return Wait.Seconds(1);
            }
        });

    /// <summary>
    /// Nobody reads this diary; the probe serves as a component to run things on.
    /// </summary>
    static Probe Host() => Stage.Spawn(new SceneObject()).Attach(new Probe([]));
}
