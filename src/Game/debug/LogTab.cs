namespace Varnholt;

/// <summary>
/// The control that asks for the log viewer. It shows only while a switch allows the viewer; a tap brings the viewer up,
/// and again after it was closed. It lies over every screen, so it keeps off whatever could be pressed: of its places it
/// takes the first where nothing else would take a press, and moves on when a panel brings a button beneath it.
/// </summary>
public sealed class LogTab : Component
{
    public required Button button;
    public required InnerLogManager manager;

    /// <summary>Where the tab may stand, in the order of preference, each an anchor of the window and an offset.</summary>
    public required IReadOnlyList<(Anchor Anchor, Vector2 Offset)> places;

    /// <summary>Where the tab feels for what lies beneath it, as shares of its box: a round tab's corners are empty.</summary>
    static readonly float[] Samples = [0.15f, 0.5f, 0.85f];

    int place;

    protected override void Start() => button.Clicked += OnClick;

    /// <summary>The on-screen log's decision holds for the process, past the scene whose control it switched.</summary>
    protected override void Frame()
    {
        button.Active = InnerLogManager.Allowed && DebugView.InstanceOrNull?.AllowDebugging != false;
        if (button.Active)
            GiveWay();
    }

    void OnClick()
    {
        manager.ToShowLog();
        if (manager.InnerLog.Exists())
            manager.InnerLog.Active = true;
    }

    void GiveWay()
    {
        if (IsFree(place))
            return;
        for (int i = 0; i < places.Count; i++)
            if (i != place && IsFree(i))
            {
                place = i;
                break;
            }
        StandAt(place);
    }

    bool IsFree(int index)
    {
        StandAt(index);
        var box = button.ScreenRect;
        var shown = Ui.Collect();
        foreach (var across in Samples)
        foreach (var up in Samples)
            if (TakesPress(Pointer.ListenerOf(Beneath(shown, box.At(new(across, up))))))
                return false;
        return true;
    }

    void StandAt(int index)
    {
        var (anchor, offset) = places[index];
        if (button.Anchor != anchor || button.AnchoredPosition != offset)
            button.At(anchor, offset.X, offset.Y);
    }

    /// <summary>The foremost element at a pixel that stops the pointer, the tab itself left out.</summary>
    Element? Beneath(ReadOnlySpan<Shown> shown, Vector2 pixel)
    {
        for (int i = shown.Length - 1; i >= 0; i--)
            if (
                shown[i] is { TakesInput: true, Element.BlocksInput: true } entry
                && !IsTab(entry.Element)
                && entry.Covers(pixel)
            )
                return entry.Element;
        return null;
    }

    bool IsTab(SceneObject element)
    {
        for (SceneObject? node = element; node is not null; node = node.Parent)
            if (node == button)
                return true;
        return false;
    }

    /// <summary>A backdrop as wide as the window only closes what lies in front, and a list only scrolls under the tab.</summary>
    static bool TakesPress(SceneObject? listener) =>
        listener switch
        {
            null or ScrollView => false,
            Element element => element.ScreenRect.Size.X < Screen.Size.X - 1,
            _ => true,
        };
}
