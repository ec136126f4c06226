/*
 * Checks the full mall's path network in two ways. The first test lists the trips that cars and
 * customers make, from the road through parking, gate, shops and queues and back out, and asks
 * PathManager for each. The second takes the stored paths themselves, samples points along them
 * and looks for any inside an obstacle built from the ground plans. A new kind of trip belongs in
 * the first test's lists, a new solid object in Obstacles.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class MallPathsTests
{
    [Fact]
    public void Every_way_that_a_customer_can_ask_for_exists() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Full);
            var (world, park, gate) = (PathContainer.Instance, Park.Instance, VarnPath.Gate.Instance);
            var shops = LessonsController.Instance.lessonControllers;
            // Tries each start against each goal and requires the path's first and last points to
            // lie on the two vertices. A pair with the same vertex is skipped, which lets callers
            // pass overlapping lists, such as the segways below. An empty path fails as well,
            // since points[0] throws.
            static void Need(IEnumerable<PathVertex> starts, params IEnumerable<PathVertex> goals)
            {
                foreach (var start in starts)
                foreach (var goal in goals.Where(goal => goal != start))
                {
                    var points = PathManager.Instance.GetPath(start, goal).path;
                    Assert.True(Vector3.Distance(points[0], start.Position) < 0.01f, $"{start} is off its way");
                    Assert.True(Vector3.Distance(points[^1], goal.Position) < 0.01f, $"{goal} is off its way");
                }
            }

            Need([world.carWorldEntrance], park.carEntrance);
            Need([park.carEntrance, .. park.carExits], world.carWorldExit);
            foreach (var spot in park.parkSpots.Append<ParkSpotBase>(park.undergroundParkSpot))
            {
                Need([park.carEntrance], spot.carParkingAnimSpot);
                Need([spot.carParkingAnimSpot], park.carExits);
                // The human exit is chosen by position: on the way out from the car's parking
                // spot, on the way back from the spot's owner. Both choices need a path.
                Need([spot.humanParkSpot], park.GetHumanExit(spot.carParkingAnimSpot.Position));
                Need([park.GetHumanExit(spot.Owner.Position)], spot.humanParkSpot);
            }
            Need(park.humanExits, [.. gate.queues.Select(Tail), .. gate.angryPoints, .. world.humanWorldExit]);
            Need([.. gate.angryPoints, world.humanStoreExit, world.shipCustomerEntrance], park.humanExits);
            Need([world.humanStoreExit], world.humanWorldExit);
            Need([world.shipCustomerEntrance], world.shipCustomerStoreEntrance);

            var segways = SpeedUpSegway.Instance.entrance;
            var heads = gate.queues.Select(lane => lane.GetQueueHead());
            // Gate queue heads, shop ends, the segways and the ship's store entrance all lead to
            // the same choice: a shop, the segways or the way out.
            Need(
                [.. heads, .. shops.SelectMany(shop => shop.endPoints), segways, world.shipCustomerStoreEntrance],
                [.. shops.SelectMany(shop => shop.entryPoints), segways, world.humanStoreExit]
            );
            foreach (var shop in shops)
            {
                var exits = shop.queues.Select(line => line.GetQueueExit());
                Need(shop.entryPoints, [.. shop.queues.Select(Tail), .. shop.strollPoints]);
                Need(exits, shop.checkoutPoint);
                Need([.. exits, .. shop.strollPoints, shop.checkoutPoint], shop.endPoints);
            }
            foreach (var line in shops.SelectMany(shop => shop.queues).Concat(gate.queues))
            {
                // A customer joins at the tail and may be sent to any place in the line, then
                // moves up one by one. For vertices v0, v1, v2 the pairs are v1 to v0 and v2 to
                // v1.
                Need([Tail(line)], line.queueVertexes);
                foreach (var (ahead, behind) in line.queueVertexes.Zip(line.queueVertexes.Skip(1)))
                    Need([behind], ahead);
            }
        });

    [Fact]
    public void No_way_crosses_a_wall_a_counter_the_fence_or_a_parked_car() =>
        Sandbox.Play(game =>
        {
            const float Step = 0.2f;
            const float Shoulder = 0.3f;
            game.Boot(MallSize.Full);
            // Growing the obstacles by a shoulder's width lets a walker be tested as a single
            // point.
            Plot[] obstacles = [.. Obstacles().Select(plot => plot.Grown(Shoulder))];
            // Paths share stretches, so each directed pair of points is tested once; a failure
            // therefore names just the first path that uses it. Edges in the OutsideSchool group
            // are left out.
            var stretches = PathManager
                .Instance.shortesPathes.Where(edge => edge.groupType != PathVertex.GroupType.OutsideSchool)
                .SelectMany(edge => edge.path.Zip(edge.path.Skip(1), (from, to) => (from, to, edge)))
                .DistinctBy(stretch => (stretch.from, stretch.to));
            foreach (var (from, to, edge) in stretches)
            {
                // The stretch's bounding box discards distant plots cheaply before the sampling; X
                // runs west to east and Z south to north.
                var (least, most) = (Vector3.Min(from, to), Vector3.Max(from, to));
                var near = obstacles.Where(plot =>
                    plot.East >= least.X && plot.West <= most.X && plot.North >= least.Z && plot.South <= most.Z
                );
                // The step is a share of the length, so samples lie 0.2 apart: a stretch of 2
                // moves t by 0.1. A stretch of length zero gives an infinite step and is tested
                // once, at t = 0.
                foreach (var plot in near)
                    for (float t = 0; t <= 1; t += Step / Vector3.Distance(from, to))
                        if (plot.Contains(Vector3.Lerp(from, to, t)))
                            Assert.Fail($"The way from {edge.begin} to {edge.end} runs into {plot}");
            }
        });

    /// <summary>
    /// Index 0 is the front of a line, so the last vertex is where a newcomer stands.
    /// </summary>
    static PathVertex Tail(Queue line) => line.queueVertexes[^1];

    static IEnumerable<Plot> Obstacles()
    {
        const float Wall = ShopPlan.Side / 2;
        const float Door = ShopPlan.DoorWidth / 2;
        // Coordinates are relative to the shop's centre. Walls are plots without thickness, which
        // gain their depth from the growth in the test. The front wall at -Wall comes in three
        // pieces, leaving gaps for the entrance and exit doors.
        Plot[] inShop =
        [
            new(-Wall, -Wall, -Wall, Wall),
            new(Wall, -Wall, Wall, Wall),
            new(-Wall, ShopPlan.CounterZ - 0.4f, Wall, Wall),
            new(-Wall, -Wall, ShopPlan.EntranceX - Door, -Wall),
            new(ShopPlan.EntranceX + Door, -Wall, ShopPlan.ExitX - Door, -Wall),
            new(ShopPlan.ExitX + Door, -Wall, Wall, -Wall),
            ShopPlan.Till,
            ShopPlan.Display,
            ShopPlan.Statue,
        ];
        // Shop plots are moved to each shop's centre, keeping their size. The fence runs along Z =
        // 0 in three pieces, open at the gate building and at the exit, where paths must pass.
        return
        [
            .. from shop in Enumerable.Range(0, GroundPlan.ShopCount)
            from plot in inShop
            select Plot.Around(GroundPlan.Shop(shop).Centre + plot.Centre, plot.Width, plot.Depth),
            .. Enumerable
                .Range(0, CarParkPlan.Bays)
                .Select(bay => Plot.Around(CarParkPlan.Bay(bay).Centre, 3.7f, 1.7f)),
            .. GroundPlan.Gardens,
            new(GroundPlan.Mall.West, 0, GatePlan.Building.West, 0),
            new(GatePlan.Building.East, 0, GroundPlan.Exit.West, 0),
            new(GroundPlan.Exit.East, 0, GroundPlan.Mall.East, 0),
            GroundPlan.SegwayStand,
            GroundPlan.MallStatue,
            GroundPlan.HelicopterPad,
            GroundPlan.Depot,
        ];
    }
}
