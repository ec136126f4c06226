using static Varnholt.Scenes.Ways;

namespace Varnholt.Scenes;

/// <summary>
/// Every vertex, line and edge of the mall, worked out from the plans. The buildings hang the lines, lanes and bays
/// under their level switches, so that each opens when it is bought.
/// </summary>
public sealed class MallPaths
{
    /// <summary>How far from the road's end, deep in its tunnel, a car comes and goes.</summary>
    const float InTunnel = 2;

    readonly Ways ways = new();
    readonly Stop segways;
    readonly Stop mallExit;
    readonly Stop pier;
    readonly Stop forecourt;
    readonly Stop pierEnd;

    public MallPaths()
    {
        Shops = [.. Enumerable.Range(0, GroundPlan.ShopCount).Select(index => new ShopWays(ways, index))];
        Gate = new(ways, Root);
        CarPark = new(ways, Root);
        segways = Stop.Under(Root, "Segways", At(GroundPlan.SegwayStand.Centre.X, GroundPlan.SegwayStand.North + 0.5f));
        mallExit = Stop.Around(Root, "MallExit", At(GroundPlan.Exit.Centre.X, GroundPlan.Exit.South - 1));
        pier = Stop.Under(Root, "Pier", At(GroundPlan.Pier.West + 1, GroundPlan.PlazaWalk - 0.7f));
        pierEnd = Stop.Around(Root, "PierEnd", At(GroundPlan.Pier.West + 1.5f, GroundPlan.PlazaWalk + 1));
        forecourt = Stop.Around(Root, "Forecourt", At(GroundPlan.Exit.Centre.X, GroundPlan.Exit.North + 2));
        var roadStart = Stop.Under(Root, "RoadStart", At(GroundPlan.Road.West + InTunnel, GroundPlan.RoadLane));
        var roadEnd = Stop.Under(Root, "RoadEnd", At(GroundPlan.Road.East - InTunnel, GroundPlan.RoadLane));

        ways.Join(roadStart, CarPark.Entrance);
        ways.Join(CarPark.Entrance, roadEnd);
        ways.Join(CarPark.Exit, roadEnd);
        LayPlaza();
        LayAvenues();

        Root.With(
            new PathManager { shortesPathes = ways.Edges },
            new LessonsController { lessonControllers = [.. Shops.Select(shop => shop.Controller)] },
            new PathContainer
            {
                carWorldEntrance = roadStart.Vertex,
                carWorldExit = roadEnd.Vertex,
                humanWorldExit = [pierEnd.Vertex],
                humanStoreExit = mallExit.Vertex,
                shipCustomerEntrance = pier.Vertex,
                shipCustomerStoreEntrance = forecourt.Vertex,
            }
        );
    }

    /// <summary>All that no building takes.</summary>
    public SceneObject Root { get; } = new("PathManager");
    public ShopWays[] Shops { get; }
    public GateWays Gate { get; }
    public CarParkWays CarPark { get; }
    public PathVertex SegwayEntrance => segways.Vertex;

    /// <summary>Adds a route, one way, for the people who stroll about the city.</summary>
    public void Stroll(params Vector3[] points)
    {
        var (begin, end) = (Stop.Under(Root, "Stroll", points[0]), Stop.Under(Root, "Stroll", points[^1]));
        ways.Edges.Add(new(begin.Vertex, end.Vertex, points, PathVertex.GroupType.OutsideSchool));
    }

    void LayPlaza()
    {
        foreach (var aisle in CarPark.HumanExits)
        {
            foreach (var goal in (Stop[])[.. Gate.Tails, .. Gate.AngryPoints, pierEnd])
                Cross(aisle, goal);
            foreach (var start in (Stop[])[.. Gate.AngryPoints, mallExit, pier])
                Cross(start, aisle);
        }
        Cross(mallExit, pierEnd);
        ways.Join(pier, forecourt, Routes.AlongPlaza(pier.X, GroundPlan.Exit.Centre.X));

        void Cross(Stop from, Stop to) => ways.Join(from, to, Routes.AlongPlaza(from.X, to.X));
    }

    /// <summary>From wherever a customer decides what to do next, to wherever that may be.</summary>
    void LayAvenues()
    {
        static Routes.Address OnForecourt(float x) => new(x, GroundPlan.ForecourtWalk);

        (Stop Stop, Routes.Address Address)[] starts =
        [
            .. Gate.Heads.Select(head => (head, OnForecourt(head.X))),
            .. Shops.Select(shop => (shop.End, shop.Exit)),
            (segways, OnForecourt(segways.X)),
            (forecourt, OnForecourt(forecourt.X)),
        ];
        (Stop Stop, Routes.Address Address)[] goals =
        [
            .. Shops.Select(shop => (shop.Entry, shop.Entrance)),
            (segways, OnForecourt(segways.X)),
            (mallExit, OnForecourt(GroundPlan.Exit.Centre.X)),
        ];
        foreach (var start in starts)
        foreach (var goal in goals.Where(goal => goal.Stop != start.Stop))
            ways.Join(start.Stop, goal.Stop, Routes.Between(start.Address, goal.Address));
    }
}
