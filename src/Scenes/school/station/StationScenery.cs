namespace Varnholt.Scenes;

/// <summary>What of the station stands still: the track with its tunnels, the platform with its furniture, and the hall.</summary>
public static class StationScenery
{
    const float LampPitch = 12;

    /// <summary>The hall, its front to the platform, with the sign that opens the train's panel over its door.</summary>
    const float MinuteSeconds = 60;

    public static SceneObject Hall(SceneObject sign) =>
        new SceneObject("StationHall")
            .At(SchoolPlan.Station.Centre)
            .Holding(
                new SceneObject("Building").Turned(180).Showing(StationModels.Building).Static(),
                Clock(),
                Pennant(),
                Lettering.OnWall("station_sign", 3.4f, 0.75f, Color.White).At(0, 5.1f, -3.52f),
                sign.At(0, 17.5f, -1.6f)
            );

    /// <summary>The hands go round once a minute and once in twelve, for the look of the time passing.</summary>
    static SceneObject Clock()
    {
        var minutes = new SceneObject("Minutes").At(0, 0, 0.03f).Showing(StationModels.Hand(1.05f, 0.08f));
        var hours = new SceneObject("Hours").Showing(StationModels.Hand(0.7f, 0.13f));
        var going = new Clip(12 * MinuteSeconds, loops: true)
            .Turn(minutes, Vector3.UnitZ, (0, 0, Ease.Linear), (12 * MinuteSeconds, -12 * 360, Ease.Linear))
            .Turn(hours, Vector3.UnitZ, (0, 150, Ease.Linear), (12 * MinuteSeconds, 150 - 360, Ease.Linear));
        return new SceneObject("Clock")
            .At(StationModels.ClockFace with { Z = -StationModels.ClockFace.Z })
            .Turned(180)
            .Holding(hours, minutes)
            .With(new Animator().State("Going", going));
    }

    /// <summary>Flies from the spire, swinging in the wind.</summary>
    static SceneObject Pennant()
    {
        const float gust = 2.4f;
        var flag = new SceneObject("Pennant").Showing(StationModels.Pennant);
        var flying = new Clip(gust, loops: true)
            .Turn(flag, Vector3.UnitY, (0, -12), (gust / 2, 14), (gust, -12))
            .Stretch(
                flag,
                (0, new Vector3(1, 1, 1)),
                (gust / 3, new Vector3(0.9f, 1.1f, 1)),
                (gust, new Vector3(1, 1, 1))
            );
        return new SceneObject("Flag")
            .At(StationModels.Spire with { Z = -StationModels.Spire.Z })
            .Turned(180 + 60)
            .Scaled(1.6f)
            .Holding(flag)
            .With(new Animator().State("Flying", flying));
    }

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
