using static GraphicQualityController;

/// <summary>Saves frame time: some components run only while the main camera sees the object.</summary>
public sealed class ComponentVisible : Component
{
    bool? wasVisible;

    public required Component[] components { get; init; }

    /// <summary>On the two lower graphics levels the components never run.</summary>
    public bool CouldDisableInVisible { get; init; } = true;

    /// <summary>How far the object reaches from its origin.</summary>
    public float Radius { get; init; } = 10;

    protected override void LateFrame()
    {
        bool visible = Camera.Main is { } camera && Sees(camera);
        if (visible == wasVisible)
            return;
        wasVisible = visible;
        bool spared = CouldDisableInVisible && DeviceLevel is DeviceLevelEnum.LOW or DeviceLevelEnum.MID;
        foreach (var component in components.Where(static component => component.Exists()))
            component.Enabled = visible && !spared;
    }

    bool Sees(Camera camera)
    {
        var point = camera.WorldToScreen(Owner.Position);
        float reach = Radius * Screen.Height / (2 * camera.HalfHeightAt(point.Z));
        return new Rect(Vector2.Zero, Screen.Size).Inset(-reach).Contains(point.AsVector2());
    }
}
