/// <summary>
/// The pointing hand. Its object lies on the target, and the glove taps at it from below, on the side asked for,
/// or from wherever the window has room.
/// </summary>
public sealed class GuideHand : Component
{
    /// <summary>How far from its target the glove reaches, in design units.</summary>
    const float Reach = 150;

    /// <summary>How far from a control's middle towards its side the glove taps, as a share of the way.</summary>
    const float TowardsSide = 0.6f;

    bool prefersLeft;

    /// <summary>An element, or a world object with a tap box. Null while the hand is hidden.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>The window pixel that it taps.</summary>
    public Vector2 Spot => ((Element)Owner).ScreenRect.Center;

    public void PointAt(SceneObject target, bool fromLeft)
    {
        (Target, prefersLeft, Owner.Active) = (target, fromLeft, true);
        LateFrame();
        Log.Info($"The guide points at {Spot.X:0} {Screen.Height - Spot.Y:0}: {target.Name}");
    }

    public void Hide() => (Target, Owner.Active) = (null, false);

    protected override void LateFrame()
    {
        if (!Target.Exists())
            return;
        var place = Ui.FromScreen(PixelOf(Target));
        var limit = Ui.WindowSize / 2 - new Vector2(Reach);
        bool fromLeft = Math.Abs(place.X) > limit.X ? place.X > 0 : prefersLeft;
        bool fromAbove = place.Y < -limit.Y;
        // On a control the glove taps towards the side that it comes from, and leaves the middle, where a price
        // is, in view. Along the foot of the window it points straight down at the middle of the button.
        if (Target is Element element && !fromAbove)
        {
            float aside = element.ScreenRect.Width / Ui.Scale / 2 * TowardsSide;
            place.X += fromLeft ? -aside : aside;
        }
        Owner.Position = place;
        Owner.LocalScale = new(fromLeft ? -1 : 1, fromAbove ? -1 : 1, 1);
        // A panel that opens by itself hides the world, and has to be closed first; a question, everything.
        bool covered = Question.IsAsked || (Target is not Element && CanvasHelper.isAnyPanelOpening());
        ((Element)Owner).Alpha = covered ? 0 : 1;
    }

    static Vector2 PixelOf(SceneObject target) =>
        target is Element element
            ? element.ScreenRect.Center
            : Camera.Main!.WorldToScreen(target.ToWorld(target.Get<BoxCollider>()?.Center ?? default)).AsVector2();
}
