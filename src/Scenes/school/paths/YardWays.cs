using static Varnholt.Scenes.Ways;

namespace Varnholt.Scenes;

/// <summary>The portal yard: its way in, each portal's service spot and queue, and its way out.</summary>
public sealed class YardWays
{
    /// <summary>The longest queue that the ways are laid for, in places.</summary>
    public const int MostWaiting = 6;

    /// <summary>West of a column of portals runs the lane that leads to them.</summary>
    const float LaneOffset = PortalPlan.Pitch / 2;

    internal YardWays(Ways ways, SceneObject root)
    {
        var plane = SchoolPlane.Ground;
        var yard = SchoolPlan.PortalYard;
        Entries =
        [
            Stop.Around(root, "YardEntry1", At(yard.West + 2.5f, yard.South + 2.5f)),
            Stop.Around(root, "YardEntry2", At(yard.West + 2.5f, yard.South + 4)),
        ];
        Ends =
        [
            Stop.Around(root, "YardEnd1", At(yard.West + 1, yard.South + 0.8f)),
            Stop.Around(root, "YardEnd2", At(yard.West + 2.5f, yard.South + 0.8f)),
        ];
        Portals = [.. Enumerable.Range(0, PortalPlan.Portals).Select(portal => new SceneObject($"Portal{portal + 1}"))];
        root.Holding(Portals);
        Spots = new Stop[PortalPlan.Portals];
        QueueEntries = new Stop[PortalPlan.Portals];
        for (int portal = 0; portal < PortalPlan.Portals; portal++)
        {
            var spot = PortalPlan.ServiceSpot(portal);
            Spots[portal] = Stop.Under(Portals[portal], $"PortalSpot{portal + 1}", spot);
            var tail = spot - plane.Step(0, 1 + 0.2f * MostWaiting);
            QueueEntries[portal] = Stop.Under(Portals[portal], $"PortalQueue{portal + 1}", tail);
            float lane = spot.X - LaneOffset;
            foreach (var entry in Entries)
                ways.Join(entry, QueueEntries[portal], At(lane, entry.Z), At(lane, tail.Z));
            foreach (var end in Ends)
                ways.Join(Spots[portal], end, At(lane, spot.Z), At(lane, end.Z));
        }
    }

    /// <summary>A portal takes students while its object is active: once it is built.</summary>
    public SceneObject[] Portals { get; }

    internal Stop[] Entries { get; }
    internal Stop[] Ends { get; }
    internal Stop[] Spots { get; }
    internal Stop[] QueueEntries { get; }
}
