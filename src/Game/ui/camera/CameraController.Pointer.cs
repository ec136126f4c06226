// The player's hand: dragging pans, and the wheel zooms about the pointer.
public sealed partial class CameraController
{
    /// <summary>The share of the wheel's outstanding zoom that is made in each frame.</summary>
    const float ZoomEasing = 0.3f;

    const float NegligibleZoom = 0.01f;

    Vector2 moveStartScreenPos;
    Vector2 targetMoveScreenPos;
    Vector2 scaleStablePoint;
    Vector3 oldCameraPos;

    /// <summary>The world length of a pixel when the drag began.</summary>
    float curRate;

    /// <summary>Stays set after the release, so that the camera glides to where it was dragged.</summary>
    bool needMove;

    /// <summary>The button is down from a press that the camera heard. One made on a panel must not drag it later.</summary>
    bool isHeld;

    float pendingZoom;

    /// <summary>The share of the remaining way that a drag covers in each frame.</summary>
    public float moveLerpSpeed { get; init; } = 0.2f;

    /// <summary>How far the view moves for a drag, across and up the screen, as a multiple of the drag's length.</summary>
    public Vector2 moveBias { get; init; } = Vector2.One;

    /// <summary>The change of size for one notch of the wheel.</summary>
    public float mouseScaleSpeed { get; init; } = 0.1f;

    void ReadPointer()
    {
        bool pressed = Input.PointerPressed && !Pointer.IsOverScrollView;
        isHeld = pressed || isHeld && Input.PointerHeld;
        if (pressed)
            BeginDrag();
        if (isHeld)
            targetMoveScreenPos = Input.PointerPosition;
        if (Input.Wheel == 0 || Pointer.IsOverScrollView)
            return;
        scaleStablePoint = Input.PointerPosition;
        pendingZoom = GetAvaiableSize(curSize + pendingZoom - Input.Wheel * mouseScaleSpeed) - curSize;
        isZooming = false;
    }

    void BeginDrag()
    {
        needMove = true;
        curRate = 2 * curSize / mainCamera.PixelSize.Y;
        moveStartScreenPos = targetMoveScreenPos = Input.PointerPosition;
        oldCameraPos = Owner.Position;
    }

    void MoveByHand()
    {
        if (pendingZoom != 0)
            ZoomAboutPointer();
        else if (needMove)
            Owner.Position = Vector3.Lerp(Owner.Position, GetMoveLimitPositon(DraggedPosition()), moveLerpSpeed);
    }

    Vector3 DraggedPosition()
    {
        var drag = (targetMoveScreenPos - moveStartScreenPos) * moveBias * curRate;
        return oldCameraPos - Owner.Right * drag.X - Vector3.Normalize(-cameraOffset) * drag.Y;
    }

    void ZoomAboutPointer()
    {
        float step = Math.Abs(pendingZoom) < NegligibleZoom ? pendingZoom : pendingZoom * ZoomEasing;
        pendingZoom -= step;
        var before = mainCamera.ScreenToGround(scaleStablePoint);
        mainCamera.Size = curSize = GetAvaiableSize(curSize + step);
        var slip = before - mainCamera.ScreenToGround(scaleStablePoint) ?? Vector3.Zero;
        Owner.Position = GetMoveLimitPositon(Owner.Position + slip with { Y = 0 });

        // The last drag's goal is void now: gliding back to it would undo the zoom's aim.
        needMove = false;
        if (isHeld)
            BeginDrag();
    }
}
