namespace Varnholt.Playtest;

/// <summary>The lengths of the customers' ways, in world units, measured along the edges of the mall's scene.</summary>
sealed class Distances
{
    readonly (double Drive, double ToGate, double FromExit)[] bays = [.. Park.Instance.parkSpots.Select(Measure)];
    readonly (double Drive, double ToGate, double FromExit) underground = Measure(Park.Instance.undergroundParkSpot);
    readonly (double Served, double Refused)[] insideByStaff =
    [
        .. Enumerable.Range(1, ShopBase.MaxEmployees).Select(MeasureShop),
    ];

    public static Distances OfMall => field ??= new();

    static PathContainer World => PathContainer.Instance;
    static Queue FirstLane => VarnPath.Gate.Instance.queues[0];

    /// <summary>From the turnstile through these shops' doors, in this order, to the mall's exit.</summary>
    public static double Round(IEnumerable<int> shops)
    {
        var (length, from) = (0.0, FirstLane.GetQueueHead());
        foreach (var shop in shops.Select(id => LessonsController.Instance.getLessonById(id)!))
        {
            length += Along(from, shop.entryPoints[0]);
            from = shop.endPoints[0];
        }
        return length + Along(from, World.humanStoreExit);
    }

    /// <summary>The means over a car park of this size: from the road's end, to the turnstile, and back from the mall's exit.</summary>
    public (double Drive, double ToGate, double FromExit) CarPark(int spots)
    {
        var open = bays.Concat(Enumerable.Repeat(underground, spots)).Take(spots).ToArray();
        return (
            open.Average(spot => spot.Drive),
            open.Average(spot => spot.ToGate),
            open.Average(spot => spot.FromExit)
        );
    }

    /// <summary>From door to door, by a station and the till, or by a look round when every line is full.</summary>
    public (double Served, double Refused) InsideShop(int staff) => insideByStaff[staff - 1];

    static (double, double, double) Measure(ParkSpotBase spot)
    {
        var aisle = Park.Instance.GetHumanExit(spot.humanParkSpot.Position);
        return (
            Along(World.carWorldEntrance, Park.Instance.carEntrance, spot.carParkingAnimSpot),
            Along(spot.humanParkSpot, aisle, FirstLane.queueVertexes[^1], FirstLane.GetQueueHead()),
            Along(World.humanStoreExit, aisle, spot.humanParkSpot)
        );
    }

    // All shops have the same floor.
    static (double, double) MeasureShop(int staff)
    {
        var shop = LessonsController.Instance.getLessonById(0)!;
        var (entry, end) = (shop.entryPoints[0], shop.endPoints[0]);
        return (
            shop.queues.Take(staff)
                .Average(line => Along(entry, line.queueVertexes[^1], line.GetQueueHead(), shop.checkoutPoint, end)),
            shop.strollPoints.Average(point => Along(entry, point, end))
        );
    }

    static double Along(params PathVertex[] stops) =>
        stops
            .Zip(stops.Skip(1), (from, to) => PathManager.Instance.GetPath(from, to).path)
            .Sum(path => path.Zip(path.Skip(1), Vector3.Distance).Sum());
}
