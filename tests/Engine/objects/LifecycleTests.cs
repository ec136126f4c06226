/*
 * Pins down the life of scene objects: waking, starting, hiding, copying, destruction and scene
 * changes, as well as the world poses they pass on to children. Many tests give a Probe a diary,
 * act on the stage, advance frames and compare the recorded steps as one string. Reading the diary
 * also empties it, so a comparison covers what came since the last read or clear. The matrix test
 * recomputes poses from local values with the helpers at the end.
 */
namespace Varnholt.Tests;

public class LifecycleTests
{
    [Fact]
    public void A_scene_replaces_the_old_one_between_frames_and_wakes_whole_before_it_starts() =>
        Sandbox.Play(game =>
        {
            List<string> diary = [];
            Stage.Spawn(Probe.Named("old", diary));
            var keeper = Stage.Spawn(new SceneObject("keeper") { SurvivesLoads = true });
            Stage.Define("next", () => [Probe.Named("a", diary), Probe.Named("b", diary)]);
            var load = Stage.Load("next");
            // Spawn wakes and enables within the call, while Load has changed nothing yet.
            Assert.Equal("old.wake old.enable", Probe.Read(diary));

            game.Frames();

            // The swap comes before the starts of that frame, so the old object leaves without
            // having started. Both new objects are awake before either starts, which lets a Start
            // rely on its neighbours.
            Assert.Equal(
                "old.disable old.destroyed a.wake a.enable b.wake b.enable a.start b.start a.frame b.frame",
                Probe.Read(diary)
            );
            Assert.True(load.IsDone && keeper.Exists());
        });

    [Fact]
    public void An_object_that_hides_while_waking_starts_only_when_it_is_shown() =>
        Sandbox.Play(game =>
        {
            List<string> diary = [];
            var shy = new SceneObject("shy") { Probe.Named("child", diary) };
            Stage.Spawn(shy.With(new Probe(diary) { OnWake = probe => probe.Owner.Active = false }));
            game.Frames(2);
            // Hiding in Wake stops the rest: no enable follows and the child isn't woken, though
            // its own Active flag stays true.
            Assert.Equal("shy.wake", Probe.Read(diary));
            Assert.True(shy.Children[0] is { Active: true, ActiveInHierarchy: false });

            shy.Active = true;
            game.Frames();
            // Showing goes on where waking stopped: shy isn't woken twice, the child gets its wake
            // now, and the starts precede the frames.
            Assert.Equal(
                "shy.enable child.wake child.enable shy.start child.start shy.frame child.frame",
                Probe.Read(diary)
            );

            shy.Active = false;
            shy.Active = true;
            // Drops the steps that the switching wrote, which leaves the question whether Start is
            // repeated; it isn't.
            diary.Clear();
            game.Frames();
            Assert.Equal("shy.frame child.frame", Probe.Read(diary));
        });

    [Fact]
    public void Destruction_is_deferred_delayed_or_immediate() =>
        Sandbox.Play(game =>
        {
            var (soon, later, now) = (Spawn(), Spawn(), Spawn());
            var passenger = now.Attach(new Probe([]));
            soon.Destroy();
            later.Destroy(afterSeconds: 1);
            now.DestroyNow();
            // Destroy leaves the object in existence for now, while DestroyNow ends it and its
            // component within the call.
            Assert.Equal((true, true, false, false), (soon.Exists(), later.Exists(), now.Exists(), passenger.Exists()));
            game.Wait(0.9);
            Assert.Equal((false, true), (soon.Exists(), later.Exists()));
            game.Wait(0.2);
            Assert.Empty(Stage.Roots);

            static SceneObject Spawn() => Stage.Spawn(new SceneObject());
        });

    [Fact]
    public void An_exception_ends_only_its_callback_and_fails_the_driver() =>
        Sandbox.Play(game =>
        {
            List<string> diary = [];
            Stage.Spawn(new SceneObject("bad").With(new Probe([]) { OnFrame = _ => throw new("boom") }));
            Stage.Spawn(Probe.Named("good", diary));
            // The bad object is spawned first, so the good one's entry shows that the frame was
            // carried on to the end before the driver threw.
            Assert.Contains("boom", Assert.Throws<PlaytestFailure>(() => game.Frames()).Message);
            Assert.Contains("good.frame", diary);
        });

    [Fact]
    public void Focus_and_pause_are_told_only_on_a_real_change() =>
        Sandbox.Play(game =>
        {
            List<string> diary = [];
            Stage.Spawn(Probe.Named("a", diary));
            diary.Clear();
            // The app isn't suspended yet, so this tells nobody and its second isn't counted. Of
            // the two resumes below one counts, which makes 60; game time stays at 0, as no frame
            // has run.
            App.Resume(1, game.Now);
            App.Suspend();
            App.Suspend();
            App.Resume(60, game.Now);
            App.Resume(60, game.Now);
            Assert.Equal("a.blur a.pause a.resume a.focus", Probe.Read(diary));
            Assert.Equal((60, 0), (Clock.RealTime, Clock.Time));
        });

    [Fact]
    public void Reparenting_keeps_the_world_pose() =>
        Sandbox.Play(_ =>
        {
            var child = new SceneObject().At(0, 0, 1);
            // Add takes the child's values as local: (0, 0, 1) doubled and turned by 90 degrees is
            // (2, 0, 0), and the parent's place makes it (12, 0, 0). SetParent below keeps the
            // world pose instead, so under a scale of 4 the local scale has to become 0.5.
            new SceneObject().At(10, 0, 0).Turned(90).Scaled(2).Add(child);
            Assert.Equal(0, Vector3.Distance(new(12, 0, 0), child.Position), 3);

            child.SetParent(new SceneObject().At(1, 2, 3).Turned(-30, x: 20).Scaled(4));

            Assert.Equal(0, Vector3.Distance(new(12, 0, 0), child.ToWorld(Vector3.Zero)), 3);
            Assert.Equal(0, Vector3.Distance(Vector3.UnitX, child.Forward), 3);
            Assert.Equal(90, child.Angles.Y, 2);
            Assert.Equal(new(2), child.WorldScale);
        });

    [Fact]
    public void A_copy_refers_to_its_own_parts_and_wakes_afresh() =>
        Sandbox.Play(game =>
        {
            List<string> diary = [];
            var part = new SceneObject("part");
            var original = Stage.Spawn(new SceneObject("a") { part }.With(new Probe(diary) { Friend = part }));
            game.Frames();

            var copy = original.Copy();
            Assert.False(copy.Require<Probe>().HasWoken);
            Stage.Spawn(copy);

            Assert.True(copy.Require<Probe>() is { IsRunning: true, HasStarted: false });
            Assert.NotSame(part, copy.Find("part"));
            // The friend lies inside the copied tree, so the reference must move over to the
            // copied part; otherwise the copy would act on the original's.
            Assert.Same(copy.Find("part"), copy.Require<Probe>().Friend);
        });

    /// <summary>Each matrix and its inverse are read before every change, so that a kept one would show.</summary>
    [Fact]
    public void A_world_matrix_follows_every_change_above_it() =>
        Sandbox.Play(game =>
        {
            SceneObject top = new("top"),
                middle = new("middle"),
                leaf = new("leaf"),
                other = new("other");
            top.Add(middle);
            middle.Add(leaf);
            SceneObject[] all = [top, middle, leaf, other];
            Action[] changes =
            [
                () => top.LocalPosition = new(1, 2, 3),
                () => middle.LocalAngles = new(0, 90, 0),
                () => top.LocalScale = new(2, 1, 3),
                () => leaf.LocalPosition = new(0, 0, 1),
                () => middle.SetParent(other, keepWorldPose: false),
                () => top.LocalPosition = Vector3.Zero,
                () => other.LocalRotation = Rotations.FromAngles(new(30, 0, 10)),
                () => middle.SetParent(top),
                () => top.Turn(0, 45, 0),
            ];
            // All four nodes are checked after a change, also those it should leave alone: top
            // moves while middle hangs under other, for instance.
            foreach (var change in changes)
            {
                foreach (var node in all)
                    _ = (node.WorldMatrix, node.ToLocal(Somewhere));
                change();
                foreach (var node in all)
                    AssertFollows(node);
            }
            // The copied leaf has a parent of its own, so its matrix must follow that one and not
            // the original middle.
            var copy = middle.Copy();
            AssertFollows(copy.Children[0]);
        });

    /// <summary>
    /// Three different nonzero coordinates, so that a swapped axis or a lost sign shows.
    /// </summary>
    static readonly Vector3 Somewhere = new(3, -1, 2);

    static void AssertFollows(SceneObject node)
    {
        var expected = FromScratch(node);
        AssertNear(expected, node.WorldMatrix);
        Assert.True(Matrix4x4.Invert(expected, out var inverse));
        var local = node.ToLocal(Somewhere);
        var wanted = Vector3.Transform(Somewhere, inverse);
        Assert.Equal(wanted.X, local.X, 4);
        Assert.Equal(wanted.Y, local.Y, 4);
        Assert.Equal(wanted.Z, local.Z, 4);
    }

    /// <summary>
    /// Walks up to the root using local values alone, so no remembered matrix can slip in. Vectors
    /// are rows in System.Numerics, hence the order scale, rotation, translation and then the
    /// parent.
    /// </summary>
    static Matrix4x4 FromScratch(SceneObject node) =>
        Matrix4x4.CreateScale(node.LocalScale)
        * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
        * Matrix4x4.CreateTranslation(node.LocalPosition)
        * (node.Parent is { } parent ? FromScratch(parent) : Matrix4x4.Identity);

    static void AssertNear(Matrix4x4 expected, Matrix4x4 actual)
    {
        // Four decimals are enough here, since rounding depends on the order of the
        // multiplications.
        for (int row = 0; row < 4; row++)
        for (int column = 0; column < 4; column++)
            Assert.Equal(expected[row, column], actual[row, column], 4);
    }
}
