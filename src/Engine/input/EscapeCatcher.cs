namespace Varnholt.Engine;

/// <summary>Takes the Escape key away from the game while it is enabled. Of several, the newest gets it.</summary>
public sealed class EscapeCatcher(Action caught) : Component
{
    static readonly List<EscapeCatcher> enabled = [];

    /// <summary>False when nobody wants the key.</summary>
    internal static bool Offer()
    {
        if (enabled is not [.., var newest])
            return false;
        newest.Catch();
        return true;
    }

    protected override void Enable() => enabled.Add(this);

    protected override void Disable() => enabled.Remove(this);

    void Catch() => Log.Guard(caught);
}
