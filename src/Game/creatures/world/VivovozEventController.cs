namespace Vivovoz;

/// <summary>Drives the data root while the creature world's scene lives, and pauses it when the scene goes.</summary>
public sealed class VivovozEventController : Component
{
    protected override void Wake()
    {
        if (VivovozDataController.instance is null)
            VivovozDataController.CreateInstance();
        else
            VivovozDataController.instance.OnApplicationFocus(true);
    }

    protected override void Frame() => VivovozDataController.instance?.OnUpdate();

    protected override void Destroyed() => VivovozDataController.instance?.OnApplicationFocus(false);

    protected override void Quitting() => VivovozDataController.instance?.OnApplicationFocus(false);
}
