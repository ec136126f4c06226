/*
 * Runs Animator through its states, triggers, clip events and reactivation inside a Sandbox game,
 * which the tests move on with Wait, Tick or Frames. An animator is given its states, put on a
 * SceneObject and spawned; it begins in the state that was added first. Clip events and state
 * hooks write to locals, which the asserts read afterwards.
 */
namespace Varnholt.Tests;

public class AnimatorTests
{
    [Fact]
    public void A_trigger_waits_until_a_state_can_use_it_and_is_then_spent() =>
        Sandbox.Play(game =>
        {
            List<string> log = [];
            var ship = new SceneObject();
            var animator = new Animator()
                .State("Away", onExit: () => log.Add("left"))
                .State("Coming", new Clip(1).MoveX(ship, (0, 0), (1, 8)), next: "Docked")
                .State("Docked", onEnter: () => log.Add($"docked at {ship.LocalPosition.X}"))
                .Trigger("Come", to: "Coming", from: "Away")
                .Trigger("Go", to: "Away", from: "Docked");
            Stage.Spawn(ship.With(animator));
            // Go can't be used from Away, so it waits while Come leads to Coming. When the
            // one-second clip ends, Docked is entered with X at 8, and the waiting Go leads back
            // to Away. Had Come not been spent, the log would hold a second "left".
            animator.SetTrigger("Go");
            animator.SetTrigger("Come");
            game.Wait(0.5);
            Assert.True(animator.IsIn("Coming") && animator.IsMidClip);
            game.Wait(2);
            Assert.Equal(["left", "docked at 8"], log);
            Assert.True(animator.IsIn("Away") && animator.NormalizedTime > 1);
        });

    [Theory]
    [InlineData(0, "start middle end")]
    [InlineData(0.5f, "middle end")]
    [InlineData(0.6f, "end")]
    [InlineData(1, "")]
    public void Events_fire_after_the_call_and_never_before_the_starting_point(float from, string expected) =>
        Sandbox.Play(game =>
        {
            List<string> log = [];
            var clip = new Clip(2)
                .AtEnd(() => log.Add("end"))
                .Event(0, () => log.Add("start"))
                .Event(1, () => log.Add("middle"));
            var animator = new Animator { IsSeen = () => false }
                .State("Idle")
                .State("Drop", clip);
            Stage.Spawn(new SceneObject().With(animator));
            // The starting point is a fraction of the two-second clip: 0.5 is second 1, where the
            // middle event still fires, and 0.6 is past it. From 1 on, not even the end is told.
            animator.Play("Drop", from);
            Assert.Empty(log);
            game.Wait(5);
            Assert.Equal(expected, string.Join(' ', log));
        });

    [Fact]
    public void A_loop_fires_every_round_until_an_event_replaces_the_state() =>
        Sandbox.Play(game =>
        {
            var (shots, reloads) = (0, 0);
            var animator = new Animator { Speed = 10 };
            var clip = new Clip(0.5f, loops: true)
                .Event(0.1f, () => animator.Keep(++shots < 5 ? "Fire" : "Idle"))
                .Event(0.2f, () => reloads++);
            Stage.Spawn(new SceneObject().With(animator.State("Fire", clip).State("Idle")));
            // One frame of 0.3 s at speed 10 covers 3 s of clip, or six rounds. The fifth shot
            // switches to Idle, so the reload of that round is dropped and the sixth isn't played.
            game.Tick(0.3);
            game.Wait(1);
            Assert.Equal((5, 4), (shots, reloads));
        });

    [Fact]
    public void Reactivation_forgets_the_state_and_old_triggers_but_not_new_ones() =>
        Sandbox.Play(game =>
        {
            var animator = new Animator()
                .State("Road")
                .State("Parked")
                .State("Leaving")
                .Trigger("Park", "Parked")
                .Trigger("Leave", "Leaving");
            var car = Stage.Spawn(new SceneObject().With(animator));
            animator.Play("Parked");
            car.Active = false;
            // Set while the car is inactive, this trigger is lost on reactivation, and the
            // animator is back in its first state. Leave is set after reactivation and works.
            animator.SetTrigger("Park");
            car.Active = true;
            game.Frames(2);
            Assert.Equal("Road", animator.StateName);

            car.Active = false;
            car.Active = true;
            animator.SetTrigger("Leave");
            game.Frames(2);
            Assert.Equal("Leaving", animator.StateName);
        });
}
