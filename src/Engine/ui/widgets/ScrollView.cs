namespace Varnholt.Engine;

/// <summary>
/// A window onto larger content, which is dragged, flung or wheeled along one axis. The content hangs from the top (or
/// the left), so its anchored y grows (or its x falls) as the player scrolls on. Unsized, the view is as large as its
/// content until it is given less room.
/// </summary>
public class ScrollView : Element
{
    const float WheelStep = 110;

    /// <summary>The share of a fling's speed that is left after a second.</summary>
    const float Coasting = 0.135f;

    /// <summary>The share of a pull past the end that is left a second after letting go.</summary>
    const float SpringBack = 1e-6f;

    /// <summary>How far the content follows the pointer past its ends.</summary>
    const float Give = 0.35f;
    const float RestSpeed = 1;
    const float SpeedSmoothing = 10;

    float speed;
    float wheelDebt;
    float grabbedAt;
    float offsetAtGrab;

    public ScrollView(Element content, bool horizontal = false)
    {
        Content = content.At(horizontal ? Anchor.LeftEdge : Anchor.TopEdge);
        Along = horizontal ? Dimension.X : Dimension.Y;
        Clips = true;
        Add(content);
        Attach(new Motion { View = this });
    }

    public event Action? DragEnded;

    /// <summary>The player or the view's own momentum has moved the content.</summary>
    public event Action? Scrolled;

    public Element Content { get; }
    internal int Along { get; }
    public bool IsDragging { get; private set; }

    /// <summary>Off, the player cannot scroll it and it stays wherever code puts it.</summary>
    public bool Scrolls { get; set; } = true;

    /// <summary>Off, it stops where it is let go.</summary>
    public bool HasInertia { get; set; } = true;

    /// <summary>How far it is scrolled, from 0 at the top or left to <see cref="Range"/>.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[Along] * Direction;
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Along, value * Direction);
    }

    public float Range => Math.Max(Content.Size[Along] + Padding.Total[Along] - Size[Along], 0);

    /// <summary>0 at the top or left, 1 at the bottom or right.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set => Offset = value * Range;
    }

    /// <summary>The content's own motion, in units a second.</summary>
    public Vector2 Velocity => Vector2.Zero.WithElement(Along, speed * Direction);

    protected override bool IsSurface => true;

    float Direction => Along == Dimension.X ? -1 : 1;

    public void StopMovement() => speed = wheelDebt = 0;

    /// <summary>Scrolls until this depth of the content is in the middle of the view, or as near as it goes.</summary>
    public void CentreOn(float depth) => Offset = Math.Clamp(depth - Size[Along] / 2, 0, Range);

    /// <summary>Scrolls at once, as little as will bring a descendant into view.</summary>
    public void Reveal(Element target)
    {
        var view = ScreenRect;
        var box = target.ScreenRect;
        float pixels = Math.Max(view.Min[Along] - box.Min[Along], 0) - Math.Max(box.Max[Along] - view.Max[Along], 0);
        if (view.IsEmpty || pixels == 0)
            return;
        StopMovement();
        Offset = Math.Clamp(Offset + pixels * Direction * Size[Along] / view.Size[Along], 0, Range);
    }

    internal void BeginDrag()
    {
        StopMovement();
        (IsDragging, grabbedAt, offsetAtGrab) = (true, PointerAlong(), Offset);
    }

    internal void Drag()
    {
        float pulled = offsetAtGrab + PointerAlong() - grabbedAt;
        float next = float.Lerp(Math.Clamp(pulled, 0, Range), pulled, Give);
        float seconds = (float)Clock.RealDelta;
        if (seconds > 0)
            speed = float.Lerp(speed, (next - Offset) / seconds, Math.Min(seconds * SpeedSmoothing, 1));
        MoveTo(next);
    }

    internal void EndDrag()
    {
        IsDragging = false;
        if (!HasInertia)
            speed = 0;
        Log.Guard(DragEnded);
    }

    internal void Turn(float notches)
    {
        speed = 0;
        wheelDebt = Math.Clamp(Offset + wheelDebt - notches * WheelStep, 0, Range) - Offset;
    }

    protected override bool ContentShrinks(int axis) => true;

    private protected override void Arrange(Rect area)
    {
        foreach (var child in LaidOut)
            child.HangIn(area, mayOverflow: true);
    }

    float PointerAlong() => Ui.FromScreen(Input.PointerPosition)[Along] * Direction;

    void MoveTo(float offset)
    {
        if (offset == Offset)
            return;
        Offset = offset;
        Log.Guard(Scrolled);
    }

    void Coast(float seconds)
    {
        // At rest at its start it cannot be out of range, so a closed panel's view never asks for a layout.
        if (!Scrolls || IsDragging || (speed == 0 && wheelDebt == 0 && (Offset == 0 || !Canvas.Shows(this))))
            return;
        float left = MathF.Pow(SpringBack, seconds);
        float wheeled = Math.Abs(wheelDebt) < 1 ? wheelDebt : wheelDebt * (1 - left);
        wheelDebt -= wheeled;
        float next = Offset + wheeled + speed * seconds;
        float within = Math.Clamp(next, 0, Range);
        speed *= next == within ? MathF.Pow(Coasting, seconds) : left * left;
        if (Math.Abs(speed) < RestSpeed)
            speed = 0;
        MoveTo(Math.Abs(next - within) < 0.1f ? within : float.Lerp(within, next, left));
    }

    sealed class Motion : Component
    {
        public required ScrollView View;

        protected override void LateFrame() => View.Coast((float)Clock.RealDelta);
    }
}
