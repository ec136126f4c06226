/*
 * Shows the current shop's weapon as a turning model in front of a separate camera. UpdateContent
 * only queues a request; Frame takes one from the queue, and Present replaces the old model with
 * the new. Show and Hide switch the camera alone, so the model and the queue outlast a closed
 * panel.
 */
namespace Varnholt;

/// <summary>The weapon that turns before a camera of its own, for the shop panel to show.</summary>
public sealed class ShopPanelItem : SingletonBehavior<ShopPanelItem>
{
    public const int Layer = 15;

    const double PopSeconds = 0.35;

    readonly Queue<(int lessonId, int itemId)> showParams = [];
    (int lessonId, int itemId) lastRequest = (-1, -1);

    public required Camera shopItemCamera;
    public required SceneObject itemTransform;

    /// <summary>The model for a shop and a tier.</summary>
    public required Func<int, int, Mesh> ModelOf;

    /// <summary>Degrees a frame.</summary>
    public required float rotateSpeed;

    public SceneObject? Current { get; private set; }

    public void Show()
    {
        shopItemCamera.Owner.Active = true;
        Current?.LocalAngles = default;
    }

    public void Hide() => shopItemCamera.Owner.Active = false;

    public void UpdateContent(int lessonId, int itemId)
    {
        // Compares with the last request queued, not the model on view, so repeated refreshes of
        // the same shop and tier do not restart the pop. The starting value of -1, -1 lets the
        // first request through.
        if (lastRequest != (lessonId, itemId))
            showParams.Enqueue(lastRequest = (lessonId, itemId));
    }

    protected override void Wake()
    {
        base.Wake();
        Hide();
    }

    protected override void Frame()
    {
        // At most one model is built per frame, and the turning pauses for that frame.
        if (showParams.TryDequeue(out var request))
            Present(request.lessonId, request.itemId);
        else
            Current?.Turn(0, rotateSpeed, 0);
    }

    void Present(int lessonId, int itemId)
    {
        Current?.Destroy();
        // Starts at half size, from which the scaling below grows it to full size.
        Current = new SceneObject("Weapon").Showing(ModelOf(lessonId, itemId)).OnLayer(Layer).Scaled(0.5f);
        itemTransform.Add(Current);
        Current.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }
}
