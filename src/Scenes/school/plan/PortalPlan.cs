namespace Varnholt.Scenes;

/// <summary>
/// Eight portals in two rows of four in <see cref="SchoolPlan.PortalYard"/>, each facing south with its queue
/// running south from its service spot. The yard is entered from the west, off the main building's corridor.
/// </summary>
public static class PortalPlan
{
    public const int Portals = 8;
    public const int InRow = 4;
    public const float Pitch = 10;

    /// <summary>The portal's arch, 0 to 7: the first row is the southern one.</summary>
    public static Vector3 Arch(int portal) =>
        new(
            SchoolPlan.PortalYard.West + 6 + portal % InRow * Pitch,
            0,
            SchoolPlan.PortalYard.South + 14 + portal / InRow * 22
        );

    /// <summary>In front of the arch, where a student stands while it is sent through.</summary>
    public static Vector3 ServiceSpot(int portal) => Arch(portal) + new Vector3(0, 0, -1.5f);
}
