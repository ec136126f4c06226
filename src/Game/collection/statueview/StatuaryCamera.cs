namespace Varnholt;

/// <summary>Films one turning statue at a time, for the icon that asked last.</summary>
public sealed class StatuaryCamera : SingletonBehavior<StatuaryCamera>
{
    public const int Layer = 16;
    public const float DegreesPerFrame = 2;

    StatuaryIcon? client;

    public required Camera statuaryCamera { get; init; }
    public required SceneObject ModelContainer { get; init; }
    public required StatuaryModel statuaryModel { get; init; }

    /// <summary>Level 0 is filmed as the silhouette of level 1.</summary>
    public void DrawStatuary(int storeId, int level, StatuaryIcon icon)
    {
        if (client != icon)
            client?.StopDraw();
        client = icon;
        statuaryModel.UpdateModel(
            storeId,
            Math.Max(level, 1),
            () =>
            {
                statuaryModel.SetDark(level == 0);
                (ModelContainer.LocalAngles, statuaryCamera.Enabled) = (default, client is not null);
            }
        );
    }

    public void StopCamera() => (client, statuaryCamera.Enabled) = (null, false);

    protected override void Frame()
    {
        if (client is null)
            return;
        // An icon on the hidden side of its panel needs no film, but may come back into view.
        statuaryCamera.Enabled = client.Owner.ActiveInHierarchy;
        if (statuaryCamera.Enabled)
            ModelContainer.Turn(0, DegreesPerFrame, 0);
    }
}
