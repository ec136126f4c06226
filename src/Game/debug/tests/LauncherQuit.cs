namespace Varnholt;

/// <summary>The launcher's answer to an Escape that nothing on screen took: the question whether to quit.</summary>
public sealed class LauncherQuit : Component
{
    public required SceneObject dialog;

    protected override void Frame()
    {
        if (Input.EscapePressed)
            dialog.Active = true;
    }
}
