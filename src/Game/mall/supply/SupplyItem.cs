namespace Varnholt;

/// <summary>The reward of one call, in the depot's window.</summary>
public sealed class SupplyItem : Component
{
    public enum SupplyItemStatus
    {
        past,
        current,
        next,
    }

    public required SceneObject tick { get; init; }

    // The frames of a call that was made, of the one on offer, and of a later one.
    public required SceneObject out_1 { get; init; }
    public required SceneObject out_2 { get; init; }
    public required SceneObject out_3 { get; init; }

    public void SetStatus(SupplyItemStatus status)
    {
        out_1.Active = tick.Active = status == SupplyItemStatus.past;
        out_2.Active = status == SupplyItemStatus.current;
        out_3.Active = status == SupplyItemStatus.next;
    }
}
