/*
 * Shows portals in two rows that share the same eight places. The first row stands for the entries
 * of Portal.PortalList, whose levels are changed in place while the built parts stay. That row and
 * its services are then destroyed, and a second row of separate portals, all with the first one's
 * look, shows one level each. Placed builds every portal in both rows and records its service for
 * the clearing in between.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The eight portals at each stage, one portal through its levels, and all of them sending and boosted.</summary>
sealed class PortalsTour : SchoolTour
{
    const float Spacing = 7.5f;

    protected override void Walk()
    {
        // The portals read the school's entries.
        Portal.CreateAll();
        var camera = SchoolStudio.Open(17);
        SchoolStudio.Ground();

        var row = Row(Portal.PortalList, portal => (portal.status.is_unlocked, portal.status.item_1_level) = (true, 1));
        ShotAfter(0.5, "stage-1");
        // Only the entries change here; the parts were built from these same objects and have the
        // wait before the picture to follow them.
        Set(portal => portal.status.item_1_level = 14);
        ShotAfter(0.8, "stage-2");
        Set(portal => portal.status.item_1_level = 50);
        ShotAfter(0.8, "stage-3");

        var sending = row.Select(parts => parts.Look).ToArray();
        foreach (var look in sending)
            look.IsSending = () => true;
        foreach (var parts in row)
            parts.Buffer.Play();
        ShotAfter(0.6, "sending-boosted");
        foreach (var (parts, i) in row.Select((parts, i) => (parts, i)))
        {
            parts.Money.Play();
            // Gives each portal a different sum: 1234.5 for the first, 2469 for the second, 3703.5
            // for the third.
            parts.MoneyShow.Play(1234.5 * (i + 1));
        }
        ShotAfter(0.3, "money");
        camera.Size = 6;
        // -2.5 spacings is the place of index 1, since 1 - 3.5 = -2.5.
        camera.Owner.Position = SchoolStudio.Place(-2.5f * Spacing, 0, 2.5f);
        ShotAfter(0.4, "sending-close");
        (camera.Size, camera.Owner.Position) = (17, default);
        foreach (var parts in row)
            parts.Root.DestroyNow();
        foreach (var service in services)
            service.DestroyNow();
        services.Clear();

        int[] levels = [0, 1, 5, 9, 10, 24, 25, 50];
        foreach (var (level, i) in levels.Select((level, i) => (level, i)))
            Placed(0, Single(level), i);
        ShotAfter(0.8, "levels");
        camera.Size = 6;
        // 3.5 spacings is the place of index 7, the last one, at level 50.
        camera.Owner.Position = SchoolStudio.Place(Spacing * 3.5f, 0, 2.5f);
        ShotAfter(0.3, "levels-close");
    }

    /// <summary>A portal of its own at a level, under the first one's entry; level 0 is one not yet built.</summary>
    static Portal Single(int level)
    {
        // Level 0 gives a locked portal whose stored level is 1, while level 24 gives an unlocked
        // one at 24.
        var portal = new Portal(1);
        (portal.status.is_unlocked, portal.status.item_1_level) = (level > 0, Math.Max(level, 1));
        return portal;
    }

    /// <summary>
    /// Goes through the portals twice, setting all of them before any is built, so the sequence
    /// must yield the same objects both times.
    /// </summary>
    PortalParts[] Row(IEnumerable<Portal> portals, Action<Portal> set)
    {
        foreach (var portal in portals)
            set(portal);
        return [.. portals.Select((portal, i) => Placed(i, portal, i))];
    }

    static void Set(Action<Portal> set)
    {
        foreach (var portal in Portal.PortalList)
            set(portal);
    }

    readonly List<SceneObject> services = [];

    /// <summary>
    /// The index chooses which portal's look is built and i only its place in the row, from -26.25
    /// for 0 to 26.25 for 7.
    /// </summary>
    PortalParts Placed(int index, Portal portal, int i)
    {
        var service = Stage.Spawn(new SceneObject("Service"));
        services.Add(service);
        var parts = PortalParts.Build(index, portal, service, SchoolStudio.Place((i - 3.5f) * Spacing, 0), 180 + 45);
        Stage.Spawn(parts.Root);
        return parts;
    }
}
