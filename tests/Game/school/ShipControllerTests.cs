/*
 * Checks the school's ShipController: how close together calls may come, where a student is set
 * down, and what the ship does when it has nowhere to land one. Each test boots the school and
 * calls ComingShip; the two voyage tests then follow the ship's animator from Unloading to
 * Leaving.
 */
using Varnholt.Scenes;
using static Student.StudentState;

namespace Varnholt.Tests;

public class ShipControllerTests
{
    static readonly PlayOptions InSchool = new() { School = true };

    [Fact]
    public void Calls_five_seconds_apart_are_both_taken_and_closer_ones_are_ignored() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var ship = global::School.ShipController.Instance;
                ship.ComingShip();
                long first = ship.lastCallTimeStamp;
                Assert.True(first > 0);
                game.Wait(4.9);
                // This call comes 4.9 seconds after the first and is ignored. It must not restart
                // the wait either: the next call follows it by only 0.2 seconds, but the first by
                // 5.1, and is taken.
                ship.ComingShip();
                Assert.Equal(first, ship.lastCallTimeStamp);
                game.Wait(0.2);
                ship.ComingShip();
                // The stamps are in milliseconds, so 5.1 seconds should give about 5100; the range
                // leaves room for frame lengths.
                Assert.InRange(ship.lastCallTimeStamp - first, 5000, 5200);
            },
            InSchool
        );

    [Fact]
    public void The_ship_lands_one_student_at_the_first_landing_point_in_use_and_leaves_after_a_pause() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var ship = global::School.ShipController.Instance;
                // With point 0 switched off, the student has to appear at point 1.
                ship.entryPoints[0].Owner.Active = false;
                ship.ComingShip();
                game.WaitUntil(() => ship.GetLastStudent() is not null, withinSeconds: 15);
                var student = ship.GetLastStudent()!;
                Assert.True(ship.shipAnimator.IsIn(FerryVoyage.Unloading));
                Assert.True(Vector3.Distance(student.Owner.Position, ship.entryPoints[1].Position) < 1);
                Assert.Equal((DomitoryExitToMainSchoolEntrance, true), (student.currentState, student.comingFromAd));
                // The pause runs from the landing, and the extra 0.1 seconds carries the test past
                // its end.
                game.Wait(ship.studentUnloadInterval + 0.1);
                Assert.True(ship.shipAnimator.IsIn(FerryVoyage.Leaving));
                // Still the same student once the ship is leaving, so no second one was landed
                // during the pause.
                Assert.Same(student, ship.GetLastStudent());
                // The student must also find the way on into the school, not just stand at the
                // landing.
                game.WaitUntil(
                    () => student.currentState == ClassEntraceToClassEntraceOrExamination,
                    withinSeconds: 60
                );
            },
            InSchool
        );

    [Fact]
    public void With_no_landing_point_in_use_the_ship_leaves_empty() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var ship = global::School.ShipController.Instance;
                foreach (var point in ship.entryPoints)
                    point.Owner.Active = false;
                ship.ComingShip();
                game.WaitUntil(() => ship.shipAnimator.IsIn(FerryVoyage.Unloading), withinSeconds: 15);
                // The ship keeps the same pause even though nobody gets off.
                game.Wait(ship.studentUnloadInterval + 0.1);
                Assert.True(ship.shipAnimator.IsIn(FerryVoyage.Leaving));
                Assert.Null(ship.GetLastStudent());
                game.WaitUntil(() => ship.shipAnimator.IsIn(FerryVoyage.Away), withinSeconds: 15);
            },
            InSchool
        );
}
