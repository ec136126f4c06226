/*
 * Checks how the yard's portals share out students: which portal is chosen, what a student goes
 * through on the way home, and how a portal's queue moves on. Build unlocks portals and Load makes
 * them busy without sending anyone, so a test can set the exact load that the choice depends on.
 * GetMinQueueTeleport makes the choice, and EnqueueStudent and TeleportComplete drive the queue.
 */
using static Student.StudentState;

namespace Varnholt.Tests;

public class TeleportsManagerTests
{
    static readonly PlayOptions School = new() { School = true };

    static IReadOnlySet<Student> Everyone => StudentManager.Instance.GetAllStudents();

    /// <summary>As the portal panel builds: the yard's stage follows.</summary>
    static void Build(Driver game, params int[] portals)
    {
        foreach (int portal in portals)
            Portal.PortalList[portal].Unlock(forced: true);
        // Comes after the unlocks, since the yard's stage is worked out from the portals already
        // built; the two frames then let it take effect.
        TeleportsManager.Instance.UpdateBuildingConfig();
        game.Frames(2);
    }

    /// <summary>Someone counted in a portal's load, who is never sent anywhere.</summary>
    static void Load(TeleportManager portal, int students)
    {
        // StudentEnter raises the portal's load but puts no one in its queue, so the load stays
        // until the test ends.
        for (int i = 0; i < students; i++)
            portal.StudentEnter(StudentManager.Instance.NewStudent(isFromShip: true));
    }

    [Fact]
    public void The_least_busy_built_portal_is_chosen_within_the_first_portals_cap() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var yard = TeleportsManager.Instance;
                var (first, second) = (yard.teleportManagers[0], yard.teleportManagers[1]);
                // With no portal built there is nothing to choose, and the answer is null.
                Assert.Null(yard.GetMinQueueTeleport());
                Assert.Equal(0, yard.buildingConfig!.CurrentLevel);

                Build(game, 0, 1);
                Assert.Equal(2, yard.buildingConfig.CurrentLevel);
                // At equal loads the earlier portal wins.
                Assert.Same(first, yard.GetMinQueueTeleport());
                Load(first, 1);
                Assert.Same(second, yard.GetMinQueueTeleport());
                // With the one student from before, the first portal now holds the full cap and
                // the second one fewer, so the second still has a place. One more there fills
                // both, and the answer is null again.
                int cap = Portal.PortalList[0].GetMaxQueue();
                Load(first, cap - 1);
                Load(second, cap - 1);
                Assert.Same(second, yard.GetMinQueueTeleport());
                Load(second, 1);
                Assert.Null(yard.GetMinQueueTeleport());
            },
            School
        );

    [Fact]
    public void A_student_with_no_lesson_left_is_sent_through_the_least_busy_portal_and_goes_home() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var yard = TeleportsManager.Instance;
                Build(game, 0, 1);
                // The first portal is as busy as the first portal's cap allows, so everyone goes to the second.
                Load(yard.teleportManagers[0], Portal.PortalList[0].GetMaxQueue());
                double moneyBefore = Wallet.Money;
                // Students made by Load stay idle, so the first one in another state is a real one
                // on its way.
                game.WaitUntil(() => Everyone.Any(one => one.currentState != Idle), withinSeconds: 10);
                var student = Everyone.First(one => one.currentState != Idle);
                List<Student.StudentState> seen = [];
                TeleportManager? through = null;
                bool hidden = false;
                // The condition is polled as the game runs and doubles as a recorder; it ends once
                // the student has left the school.
                game.WaitUntil(
                    () =>
                    {
                        if (!Everyone.Contains(student))
                            return true;
                        // Only changes are added, so a state that lasts many polls stands once in
                        // the list.
                        if (seen.Count == 0 || seen[^1] != student.currentState)
                            seen.Add(student.currentState);
                        // The portal and the hidden figure can be seen only during the wait
                        // inside, so they are kept here for the checks after the student is gone.
                        if (student.currentState == TeleportWaiting)
                            (through, hidden) = (student.assignTeleportManager, !student.humanObj.Active);
                        return false;
                    },
                    withinSeconds: 300
                );
                Assert.Same(yard.teleportManagers[1], through);
                Assert.True(hidden);
                int portal = seen.IndexOf(TeleportsEntrace);
                // Joining the queue of an idle portal leads on to its spot within the same frame.
                Assert.Equal(
                    [TeleportsEntrace, TeleportToFinalPos, TeleportWaiting, TeleportComeback, MainSchoolToExit],
                    seen[portal..(portal + 5)]
                );
                // After the portal the student still passes through the dormitory before going
                // home.
                Assert.Contains(DomitoryBedToFireplace, seen[(portal + 5)..]);
                Assert.True(Wallet.Money > moneyBefore);
            },
            School
        );

    [Fact]
    public void A_student_gone_from_the_queue_gives_way_to_the_one_behind() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Build(game, 0);
                var portal = TeleportsManager.Instance.teleportManagers[0];
                var (served, gone, next) = (Arrival(), Arrival(), Arrival());
                // The first to join is served at once and does not count as queued, which leaves 2
                // in the queue.
                foreach (var student in new[] { served, gone, next })
                    portal.EnqueueStudent(student);
                Assert.Equal((served, 2), (portal.teleportingStudent, portal.QueueLength));
                // The destroyed student is still in line when the portal finishes, so
                // TeleportComplete must pass over it and serve the next, which empties the queue
                // in one call.
                gone.Owner.Destroy();
                game.Frames(1);
                portal.TeleportComplete();
                Assert.Equal((next, 0), (portal.teleportingStudent, portal.QueueLength));
                portal.TeleportComplete();
                Assert.True(portal.isTeleportingIdle());
            },
            School
        );

    /// <summary>
    /// Makes a student as if come by ship, not yet in any portal's queue or load.
    /// </summary>
    static Student Arrival() => StudentManager.Instance.NewStudent(isFromShip: true);
}
