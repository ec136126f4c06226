namespace Varnholt.Scenes;

/// <summary>What of the station stands still: the track with its tunnels, the platform with its furniture, and the hall.</summary>
public static class StationScenery
{
    const float LampPitch = 12;

    /// <summary>The hall, its front to the platform, with the sign that opens the train's panel over its door.</summary>
    public static SceneObject Hall(SceneObject sign) =>
        new SceneObject("StationHall")
            .At(SchoolPlan.Station.Centre)
            .Holding(
                new SceneObject("Building").Turned(180).Showing(StationModels.Building).Static(),
                Lettering.OnWall("station_sign", 3.4f, 0.75f, Color.White).At(0, 5.1f, -3.52f),
                sign.At(0, 15.5f, -1.6f)
            );

    public static SceneObject Track() =>
        new SceneObject("Railway")
            .Holding(
                new SceneObject("Track")
                    .At((StationModels.WestMouth + StationModels.EastMouth) / 2, 0, SchoolPlan.RailZ)
                    .Showing(StationModels.Track),
                new SceneObject("WestTunnel")
                    .At(StationModels.WestMouth, 0, SchoolPlan.RailZ)
                    .Turned(90)
                    .Showing(StationModels.Tunnel),
                new SceneObject("EastTunnel")
                    .At(StationModels.EastMouth, 0, SchoolPlan.RailZ)
                    .Turned(-90)
                    .Showing(StationModels.Tunnel)
            )
            .Static();

    /// <summary>The platform, with lamps and benches along its back edge, clear of the doors' steps.</summary>
    public static SceneObject Platform()
    {
        var plot = SchoolPlan.Platform;
        int lamps = (int)(plot.Width / LampPitch);
        float back = plot.North - 0.9f;
        var furniture = Enumerable
            .Range(0, lamps)
            .SelectMany(i =>
            {
                float x = plot.West + LampPitch * (i + 0.5f);
                return new[]
                {
                    new SceneObject("Lamp").At(x, 0, back).Showing(Street.Lamp),
                    new SceneObject("Bench").At(x + LampPitch / 2, 0, back).Turned(180).Showing(Street.Bench),
                };
            });
        return new SceneObject("Platform")
            .Holding(new SceneObject("Floor").At(plot.Centre).Showing(StationModels.Platform))
            .Holding(furniture)
            .Static();
    }
}
