/*
 * Holds people to a budget of meshes, triangles and allocations, and checks the shooting pose,
 * with figures spawned straight onto the stage of a sandbox game.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class PersonTests
{
    [Fact]
    public void A_crowd_is_cheap_to_draw_and_walks_without_allocating() =>
        Sandbox.Play(game =>
        {
            Look[] looks =
            [
                .. Looks.Shoppers,
                .. Enumerable.Range(0, 5).Select(i => Looks.Staff(new(i / 5f, 0, 0), i)),
            ];
            Person[] crowd = [.. looks.Select(look => Stage.Spawn(new Person(look).Doing(Poses.Walk)))];
            Mesh[] parts = [.. crowd.SelectMany(person => person.AllBelow<MeshView>()).Select(view => view.Mesh!)];
            Assert.InRange(parts.Distinct().Count(), 12, 40);
            Assert.InRange(parts.Sum(mesh => mesh.Geometry.TriangleCount) / crowd.Length, 100, 250);

            // The first second lets one-off allocations happen before counting starts. The next
            // one must not add a single byte on this thread.
            game.Wait(1);
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Wait(1);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        });

    [Fact]
    public void A_shooter_points_what_it_holds_straight_ahead_and_reports_each_shot() =>
        Sandbox.Play(game =>
        {
            int shots = 0;
            // After a turn of 90 degrees, straight ahead is +X, which is why the hand's forward is
            // checked on X.
            var person = Stage.Spawn(new Person(Looks.Shoppers[0]).Turned(90));
            person.Struck += () => shots++;
            person.Doing(Poses.Shoot);
            Assert.Equal(1, person.Hand.Forward.X, 0.01f);
            Assert.Equal(1, person.Hand.Up.Y, 0.01f);
            game.Wait(2.1);
            Assert.Equal(3, shots);
        });
}
