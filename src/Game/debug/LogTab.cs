namespace Varnholt;

/// <summary>
/// The control that asks for the log viewer. It shows only while a switch allows the viewer; a tap brings the viewer up,
/// and again after it was closed.
/// </summary>
public sealed class LogTab : Component
{
    public required Button button;
    public required InnerLogManager manager;

    protected override void Start() => button.Clicked += OnClick;

    /// <summary>The on-screen log's decision holds for the process, past the scene whose control it switched.</summary>
    protected override void Frame() =>
        button.Active = InnerLogManager.Allowed && DebugView.Instance?.AllowDebugging != false;

    void OnClick()
    {
        manager.ToShowLog();
        if (manager.InnerLog.Exists())
            manager.InnerLog.Active = true;
    }
}
