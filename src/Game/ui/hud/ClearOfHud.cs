namespace Varnholt;

/// <summary>
/// Fades a sign in the world while any of it lies under the HUD, and brings it back once the view has moved it clear:
/// half a sign peeping out from under a button reads as a fault.
/// </summary>
public sealed class ClearOfHud : Component
{
    const float FadeSeconds = 0.15f;

    public required WorldPanel panel;

    /// <summary>Its rectangle in window pixels, as the camera sees it now.</summary>
    public Rect PixelsOn(Camera camera)
    {
        var (placement, view) = (panel.Placement(camera.Owner.Rotation), camera.View);
        var rect = panel.Content.Rect;
        var pixels =
            (ReadOnlySpan<Vector2>)[rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)];
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in pixels)
        {
            var seen = camera.ViewToScreen(
                Vector3.Transform(Vector3.Transform(new Vector3(corner, 0), placement), view)
            );
            (low, high) = (Vector2.Min(low, new(seen.X, seen.Y)), Vector2.Max(high, new(seen.X, seen.Y)));
        }
        return new(low, high);
    }

    /// <summary>Only the window's view fades it: the HUD lies over no picture of the same place.</summary>
    protected override void LateFrame()
    {
        bool covered = Camera.Main is { } camera && HudCover.Covers(PixelsOn(camera));
        float step = Clock.DeltaF / FadeSeconds;
        panel.WindowAlpha = Math.Clamp(panel.WindowAlpha + (covered ? -step : step), 0, 1);
    }
}
