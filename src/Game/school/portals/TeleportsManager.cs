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

    public float GetAverageQueueLength() =>
        (float)
            teleportManagers.Where(portal => portal.Owner.ActiveInHierarchy).Sum(portal => portal.assignedStudentsCount)
        / teleportManagers.Length;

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
