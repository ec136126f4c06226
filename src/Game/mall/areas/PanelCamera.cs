namespace Varnholt;

/// <summary>The camera behind a panel's live view. Its object is active only while that panel is open.</summary>
public abstract class PanelCamera<T> : SingletonBehavior<T>
    where T : Component
{
    // Panels can all be closed at once, without a word to any of them.
    protected override void Frame() => Owner.Active = CanvasHelper.isAnyPanelOpening();
}

public sealed class GateCamera : PanelCamera<GateCamera>;

public sealed class ParkCamera : PanelCamera<ParkCamera>;
