namespace Varnholt.Scenes;

/// <summary>The gate's lines, and the places of those who find them full.</summary>
public sealed class GateWays
{
    internal GateWays(Ways ways, SceneObject root)
    {
        Lanes = [.. Enumerable.Range(0, GatePlan.Lanes).Select(lane => new SceneObject($"Lane{lane}"))];
        Stop[][] places = [.. Lanes.Select(PlacesOf)];
        Heads = [.. places.Select(line => line[0])];
        Tails = [.. places.Select(line => line[^1])];
        AngryPoints = [.. GatePlan.AngryPoints.Select((point, i) => Stop.Under(root, $"AngryPoint{i}", point))];

        var gate = new SceneObject("GateLanes").At(GatePlan.Building.Centre);
        root.Add(
            gate.With(
                new VarnPath.Gate
                {
                    queues = [.. Lanes.Zip(places, ways.Line)],
                    angryPoints = Stop.Vertices(AngryPoints),
                    angryWatchPoint = gate,
                }
            )
        );
    }

    /// <summary>They belong at the world's origin. A lane is open while its object is active.</summary>
    public SceneObject[] Lanes { get; }

    internal Stop[] Heads { get; }
    internal Stop[] Tails { get; }
    internal Stop[] AngryPoints { get; }

    static Stop[] PlacesOf(SceneObject node, int lane) =>
        [
            .. Enumerable
                .Range(0, GatePlan.PlacesInLine)
                .Select(place => Stop.Under(node, $"Lane{lane}Place{place}", GatePlan.Place(lane, place))),
        ];
}
