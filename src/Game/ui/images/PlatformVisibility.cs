/// <summary>Shows its object on some platforms only. The desktop goes with Android.</summary>
public sealed class PlatformVisibility : Component
{
    public bool showOnAndroid { get; init; }
    public bool showOnIOS { get; init; }
    public bool showOnEditor { get; init; }

    protected override void Start() =>
        Owner.Active = Device.Platform switch
        {
            PlatformKind.IOS => showOnIOS,
            PlatformKind.Editor => showOnEditor,
            _ => showOnAndroid,
        };
}
