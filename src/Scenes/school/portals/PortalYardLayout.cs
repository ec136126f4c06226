namespace Varnholt.Scenes;

/// <summary>The portal yard, with a service point before every portal.</summary>
public static class PortalYardLayout
{
    public static SceneObject Build(YardWays ways)
    {
        var portals = ways.Portals.Select(
            (portal, i) =>
                portal.Attach(
                    new TeleportManager
                    {
                        TeleportId = i,
                        teleportPoint = ways.Spots[i].Vertex,
                        queueEntryPoint = ways.QueueEntries[i].Vertex,
                    }
                )
        );
        return new SceneObject("PortalYard").With(
            new TeleportsManager
            {
                plane = SchoolPlane.Ground,
                teleportManagers = [.. portals],
                entryPoints = Stop.Vertices(ways.Entries),
                endPoints = Stop.Vertices(ways.Ends),
            }
        );
    }
}
