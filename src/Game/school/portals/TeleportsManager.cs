/// <summary>The portal yard: its way in and out, its portals, and which of them has the shortest queue.</summary>
public sealed class TeleportsManager : SinglePathController<TeleportsManager>
{
    public required SchoolPlane plane;

    /// <summary>Every portal, built or not, by its index.</summary>
    public required TeleportManager[] teleportManagers;

    /// <summary>The yard's stage is the number of portals built.</summary>
    public BuildingConfig? buildingConfig;

    /// <summary>Page units from the service spot to the first waiting place, and between two waiting places.</summary>
    public float FinalToQueueDis = 1,
        QueueIntervalDis = 0.2f;

    public float GetQueueLength(int index) => teleportManagers[index].assignedStudentsCount;

    /// <summary>
    /// The built portal with the fewest students assigned, the first of them on a tie; none when even that one has
    /// as many as the first portal's queue cap.
    /// </summary>
    public TeleportManager? GetMinQueueTeleport()
    {
        TeleportManager? best = null;
        int least = int.MaxValue;
        foreach (var portal in teleportManagers)
        {
            if (portal.Owner.ActiveInHierarchy && portal.assignedStudentsCount < least)
                (best, least) = (portal, portal.assignedStudentsCount);
        }
        return Portal.PortalList.Count > 0 && least < Portal.PortalList[0].GetMaxQueue() ? best : null;
    }

    /// <summary>Shows the yard's stage for the number of portals built.</summary>
    public void UpdateBuildingConfig() => buildingConfig?.Load(Portal.HasUnlockNum, isFadeInOut: false, fadeOutTime: 1);

    protected override void Start() => UpdateBuildingConfig();

    public void EnableBuffer()
    {
        foreach (var portal in teleportManagers)
            portal.EnableBuffer();
    }

    public void DisableBuffer()
    {
        foreach (var portal in teleportManagers)
            portal.DisableBuffer();
    }
}
