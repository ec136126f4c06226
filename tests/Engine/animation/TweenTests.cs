/*
 * Checks tweens and tween sequences by moving a spawned SceneObject and looking at its values
 * after a set time. Both start by themselves once created and advance with the game's frames;
 * completions and calls write to locals or fail the test. The ease curves need no game and are
 * sampled directly.
 */
namespace Varnholt.Tests;

public class TweenTests
{
    [Fact]
    public void A_tween_takes_its_start_after_the_delay_and_ends_exactly() =>
        Sandbox.Play(game =>
        {
            var node = Stage.Spawn(new SceneObject());
            int done = 0;
            node.MoveLocalX(0.3f, 1).Eased(Ease.Linear).After(0.5).OnDone(() => done++);
            node.ScaleTo(2, 0).OnDone(() => done += 10);
            Assert.Equal(0, done);
            // Set after the tween was made but within its delay, so the way starts here: half a
            // second into the move, X is 100.3 - 0.5 * 100 = 50.3. Y isn't touched.
            node.LocalPosition = new(100.3f, 7, 0);
            game.Wait(1);
            Assert.Equal(50.3f, node.LocalPosition.X, 0.01f);
            game.Wait(1);
            Assert.Equal((new Vector3(0.3f, 7, 0), new Vector3(2), 11), (node.LocalPosition, node.LocalScale, done));
        });

    [Fact]
    public void A_cancelled_or_orphaned_tween_ends_without_its_completion() =>
        Sandbox.Play(game =>
        {
            var (kept, doomed) = (Stage.Spawn(new SceneObject()), Stage.Spawn(new SceneObject()));
            var hide = kept.ScaleTo(0, 1).OnDone(() => Assert.Fail("cancelled"));
            doomed.ScaleTo(0, 1).OnDone(() => Assert.Fail("destroyed"));
            game.Wait(0.5);
            hide.Cancel();
            doomed.Destroy();
            game.Wait(1);
            // Cancelling leaves the scale where it was. By half time the default ease has covered
            // three quarters of the way from 1 to 0.
            Assert.Equal(0.25f, kept.LocalScale.X, 0.001f);
        });

    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(1 / 3.0)]
    public void A_sequence_keeps_its_order_at_any_frame_rate_and_rewinds_on_restart(double frame) =>
        Sandbox.Play(game =>
        {
            var node = Stage.Spawn(new SceneObject());
            List<Vector3> seen = [];
            var sequence = new TweenSequence(node)
                .Append(node.MoveLocalX(10, 0.1))
                .Join(node.MoveLocalY(5, 0.2))
                .Call(() => seen.Add(node.LocalPosition))
                .Wait(0.1)
                .Append(node.MoveLocalX(20, 0.1))
                .Looped(2)
                .OnDone(() => seen.Add(node.LocalPosition));
            // A round lasts 0.2 + 0.1 + 0.1 s, as the joined moves run side by side. A frame of
            // 1/3 s passes the call at 0.2 s in one go, yet the call must still see (10, 5).
            while (sequence.IsPlaying)
                game.Tick(frame);
            Assert.Equal([new(10, 5, 0), new(10, 5, 0), new(20, 5, 0)], seen);

            // Restarting takes the node back to its first position, where the pause holds it. The
            // two rounds of 0.4 s then fit into the last second and add three more entries.
            sequence.Restart();
            sequence.Pause();
            game.Wait(1);
            Assert.Equal(Vector3.Zero, node.LocalPosition);
            sequence.Resume();
            game.Wait(1);
            Assert.Equal(6, seen.Count);
        });

    [Fact]
    public void A_sequence_cancelled_by_its_own_call_goes_no_further() =>
        Sandbox.Play(game =>
        {
            // The variable has to exist before the chain, which hands over the sequence's own
            // Cancel.
            var sequence = new TweenSequence();
            sequence
                .Call(sequence.Cancel)
                .Call(() => Assert.Fail("later call"))
                .OnDone(() => Assert.Fail("completion"));
            game.Frames(2);
            Assert.False(sequence.IsPlaying);
        });

    [Fact]
    public void Every_ease_runs_from_start_to_goal_without_a_jump()
    {
        // Step jumps by nature and is left out. The samples reach a little beyond 0 and 1, so that
        // a jump at either end shows too.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
            for (float t = -0.01f; t < 1.01f; t += 0.001f)
                Assert.True(Math.Abs(ease.At(t + 0.001f) - ease.At(t)) < 0.02f, $"{ease} jumps at {t}");
    }
}
