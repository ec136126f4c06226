namespace Varnholt;

/// <summary>Boosts are listed in the order in which they began.</summary>
static class BuffOrder
{
    /// <summary>Shows or hides an entry; one that appears joins the end. Answers <paramref name="shown"/>.</summary>
    public static bool ShowLast(this SceneObject entry, bool shown)
    {
        if (shown && !entry.Active)
            entry.MoveToLast();
        return entry.Active = shown;
    }
}
