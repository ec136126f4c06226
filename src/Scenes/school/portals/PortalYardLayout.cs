/*
 * Assembles the portal yard as one scene object. Build goes through the portal objects in the
 * given ways, gives each its parts and a TeleportManager, and hands the finished managers to a
 * single TeleportsManager on the yard. One index ties together a portal's data, spot, queue entry,
 * arch position and runner, so these lists must keep the same order. Dressing adds the static
 * scenery and takes nothing from the portals.
 */
namespace Varnholt.Scenes;

/// <summary>
/// The portal yard, with a service point before every portal. A portal's arch stands on its own object, which takes
/// students once it is built; till then a building site stands there. Each portal built lays its runner in the yard.
/// </summary>
public static class PortalYardLayout
{
    public static SceneObject Build(YardWays ways)
    {
        // Comes before the Select below, whose lambda reads Portal.PortalList by index.
        Portal.CreateAll();
        var looks = new PortalParts[ways.Portals.Length];
        var portals = ways.Portals.Select(
            (portal, i) =>
            {
                // Filling looks is a side effect of the lambda; the yard later takes each portal's
                // Root from it.
                var parts = looks[i] = PortalParts.Build(i, Portal.PortalList[i], portal, PortalPlan.Arch(i));
                var manager = portal.Attach(
                    new TeleportManager
                    {
                        TeleportId = i,
                        teleportPoint = ways.Spots[i].Vertex,
                        queueEntryPoint = ways.QueueEntries[i].Vertex,
                        bufferPS = parts.Buffer,
                        psMoney = parts.Money,
                        moneyShow = parts.MoneyShow,
                        clickAreaManager = parts.ClickArea,
                    }
                );
                // Asks the manager afresh at each call; with no student the pattern is simply
                // false.
                parts.Look.IsSending = () =>
                    manager.teleportingStudent is { currentState: Student.StudentState.TeleportWaiting };
                return manager;
            }
        );
        // Select is lazy, so this call is what builds the portals and fills looks. Enumerating
        // portals again would build and attach a second set.
        var managers = portals.ToArray();
        var stages = Levels.Growing(
            "YardStages",
            Enumerable
                .Range(0, PortalPlan.Portals)
                .Select(i =>
                    new SceneObject($"Runner{i + 1}").At(PortalPlan.Arch(i)).Turned(180).Showing(PortalModels.Pad(i))
                )
        );
        // Only the roots, with the building sites, go in here; the arches already hang under the
        // portals' own objects.
        return new SceneObject("PortalYard")
            .Holding(looks.Select(parts => parts.Root))
            .Holding(stages.Owner, Dressing())
            .With(
                new TeleportsManager
                {
                    plane = SchoolPlane.Ground,
                    teleportManagers = managers,
                    entryPoints = Stop.Vertices(ways.Entries),
                    endPoints = Stop.Vertices(ways.Ends),
                    buildingConfig = stages,
                }
            );
    }

    /// <summary>Trees along the back and the far side, and a pair of crystal posts at the way in.</summary>
    static SceneObject Dressing()
    {
        var yard = SchoolPlan.PortalYard;
        return new SceneObject("YardDressing")
            .Showing(
                new Mesh(m =>
                {
                    // A yard 40 wide gets five trees, at 4, 12, 20, 28 and 36 from its west edge.
                    for (float x = yard.West + 4; x < yard.East; x += 8)
                        m.Add(Plants.RoundTree(Palette.Purple.Lighter(0.3f)), (x, 0, yard.North - 1.5));
                    for (float z = yard.South + 4; z < yard.North - 4; z += 6)
                        m.Add(Plants.Hedge(4), (yard.East - 0.3, 0, z), yaw: 90);
                    foreach (float z in new[] { yard.South - 1.5f, yard.South + 13 })
                        EntrancePost(m, (yard.West - 1, 0, z));
                })
            )
            .Static();
    }

    static void EntrancePost(MeshBuilder m, Xyz foot)
    {
        // The foot stays the origin until the method ends, so the sizes and heights below are
        // local to the post.
        using var placed = m.At(foot);
        m.Block(default, (1.2, 0.4, 1.2), Palette.Stone, bevel: 0.06)
            .Taper((0, 0.4, 0), (0.8, 3.2, 0.8), (0.45, 0.45), Palette.Purple)
            .Glowing(() => m.Ball((0, 4.1, 0), (0.4, 0.6, 0.4), Color.Hex(0xD7B8FF), sides: 4));
    }
}
