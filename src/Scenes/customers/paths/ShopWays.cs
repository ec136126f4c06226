/*
 * Builds one shop's stops under Lesson and lays the edges between them into the shared Ways. A
 * customer goes from Entry to the tail of a line or to a stroll point; from the head of a line to
 * the checkout or straight to End; and from the checkout or a stroll point to End. Stops are
 * placed relative to the shop's centre, but edges need world positions, so every corner between
 * them has the centre added.
 */
using static Varnholt.Scenes.Ways;

namespace Varnholt.Scenes;

/// <summary>The ways inside one shop. Its objects belong at the shop's centre.</summary>
public sealed class ShopWays
{
    const float SouthWall = -ShopPlan.Side / 2;

    // csharpier-ignore
    static readonly Vector3[] StrollPoints = [At(-3.6f, -5.4f), At(0.4f, -4.4f), At(3.4f, -4.4f)];

    /// <summary>Those coming from the counter pass here, clear of the till's corner.</summary>
    static readonly Vector3 BeforeTill = At(ShopPlan.Checkout.X - 0.4f, ShopPlan.AisleZ - 0.1f);

    readonly Ways ways;
    readonly Vector3 centre;
    readonly Stop checkout;

    internal ShopWays(Ways ways, int index)
    {
        (this.ways, centre) = (ways, GroundPlan.Shop(index).Centre);
        // Lesson, Entry, End and checkout are set before the lines and stroll points, which hang
        // from them or lay edges to them.
        Lesson = new($"Lesson{index + 1}Ways");
        Entry = Stop.Around(Lesson, $"Shop{index}Entry", At(ShopPlan.EntranceX, SouthWall + 1.4f), centre);
        End = Stop.Around(Lesson, $"Shop{index}End", At(ShopPlan.ExitX, SouthWall - 0.9f), centre);
        checkout = Stop.Under(Lesson, $"Shop{index}Checkout", ShopPlan.Checkout, centre);
        ways.Join(checkout, End, InsideExit);

        var cashier = new SceneObject("CheckoutWatchPoint").At(ShopPlan.Till.Centre);
        Lesson.Add(cashier);
        Lines = [.. Enumerable.Range(0, ShopPlan.Stations).Select(station => Line(index, station))];
        Controller = Lesson.Attach(
            new LessonController
            {
                LessonId = index,
                entryPoints = [Entry.Vertex],
                endPoints = [End.Vertex],
                queues = [.. Lines.Select(line => line.Require<Queue>())],
                strollPoints = Stop.Vertices(StrollPoints.Select(point => StrollTo(index, point))),
                checkoutPoint = checkout.Vertex,
                checkoutWatchPoint = cashier,
            }
        );
    }

    /// <summary>The shop is open to customers while this is active.</summary>
    public SceneObject Lesson { get; }

    /// <summary>A station is open while its line is active.</summary>
    public SceneObject[] Lines { get; }

    internal LessonController Controller { get; }
    internal Stop Entry { get; }
    internal Stop End { get; }
    internal Routes.Address Entrance => new(centre.X + ShopPlan.EntranceX, AvenueZ);
    internal Routes.Address Exit => new(centre.X + ShopPlan.ExitX, AvenueZ);

    float AvenueZ => centre.Z - GroundPlan.ShopPitch / 2;
    /// <summary>
    /// The last corner on every way to End, north of the wall and in line with the exit, so that
    /// people turn towards the door before they cross the wall.
    /// </summary>
    Vector3 InsideExit => centre + At(ShopPlan.ExitX, SouthWall + 1.2f);

    SceneObject Line(int shop, int station)
    {
        var line = new SceneObject($"Line{station}");
        Stop[] places =
        [
            .. Enumerable
                .Range(0, ShopPlan.PlacesInLine)
                .Select(place =>
                    Stop.Under(line, $"Shop{shop}Line{station}Place{place}", ShopPlan.Place(station, place), centre)
                ),
        ];
        // Lays the steps from slot to slot; the joins below only bring people to the tail and take
        // them from the head.
        ways.Line(line, places);

        // Those arriving walk along the aisle's southern edge, and those served along its northern one.
        float x = ShopPlan.StationX(station);
        // The first corner leans towards the station by 1 at most: a station 3 east of the
        // entrance gives 1, and one 0.4 east gives 0.4. The walk then runs along the aisle to the
        // station's x and up to the tail.
        ways.Join(
            Entry,
            places[^1],
            centre + At(ShopPlan.EntranceX + Math.Clamp(x - ShopPlan.EntranceX, -1, 1), ShopPlan.AisleZ - 0.3f),
            centre + At(x, ShopPlan.AisleZ)
        );
        var aside = centre + ShopPlan.StationExit(station);
        // Keeps the x of the station's exit, so that those served step straight into the aisle
        // before they turn along it.
        var aisle = aside with { Z = centre.Z + ShopPlan.AisleZ + 0.5f };
        ways.Join(places[0], checkout, aside, aisle, centre + BeforeTill);
        ways.Join(places[0], End, aside, aisle, centre + At(ShopPlan.ExitX, ShopPlan.AisleZ - 0.3f), InsideExit);
        return line;
    }

    /// <summary>
    /// Runs when Stop.Vertices goes through the points, and so lays its edges while the controller
    /// is being made. Stroll points are not joined to one another.
    /// </summary>
    Stop StrollTo(int shop, Vector3 point)
    {
        var stop = Stop.Around(Lesson, $"Shop{shop}Stroll", point, centre);
        ways.Join(Entry, stop);
        ways.Join(stop, End, InsideExit);
        return stop;
    }
}
