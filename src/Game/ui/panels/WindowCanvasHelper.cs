/*
 * Opens and closes windows whose top and bottom areas slide in from beyond the screen's edges.
 * Showing enables the canvas and then slides the areas in; an animated hiding slides them out
 * first, so the window still counts as open until the slide is done. Both end in AutoSetMask,
 * which sets the empty-area button and the world's taps by whether a window is open. The windows
 * are kept in a static registry, so the static queries need no instance.
 */
namespace Varnholt;

/// <summary>Opens and closes the mall's windows. The world takes no taps meanwhile, but the camera stays free.</summary>
public sealed class WindowCanvasHelper : SingletonBehavior<WindowCanvasHelper>
{
    const float SlideSeconds = 0.3f;

    /// <summary>An area within this distance of either end of its slide counts as resting.</summary>
    const float RestDistance = 1;

    static PanelRegistry windows = new();

    /// <summary>Covers the screen behind an open window.</summary>
    public required Button EmptyAreaBtn { get; init; }

    public static bool isAnyPanelOpening() => windows.AnyOpen;

    public static bool IsPanelOpening(SceneObject panel) => PanelRegistry.IsOpen(panel);

    public static void HidePanelWithoutAnimStatic(SceneObject panel) => PanelRegistry.Disable(panel);

    public static bool IsPanelAnimating(SceneObject panel, Element? top, Element? bottom) =>
        IsPanelOpening(panel)
        && ((top is not null && IsObjectMoving(top, true)) || (bottom is not null && IsObjectMoving(bottom, false)));

    /// <summary>
    /// Moving means more than RestDistance from both ends. On a canvas 1000 high, a top area 200
    /// high rests at 400 inside and 600 outside: at 500 it moves, at 599.5 it rests.
    /// </summary>
    public static bool IsObjectMoving(Element area, bool isTopOrBottom) =>
        Math.Abs(area.LocalPosition.Y - RestingY(area, isTopOrBottom, inside: true)) > RestDistance
        && Math.Abs(area.LocalPosition.Y - RestingY(area, isTopOrBottom, inside: false)) > RestDistance;

    /// <summary>Slides an area the whole way in or out. Its ends are measured as it goes, as its content may still change.</summary>
    public static Tween MoveObject(
        Element area,
        bool isTopOrBottom,
        bool isInOrOut,
        float duration,
        Action? OnAnimFinishCallBack
    )
    {
        // The slide starts from the end opposite to where it goes, wherever the area stood before.
        void Place(float progress)
        {
            float y = float.Lerp(
                RestingY(area, isTopOrBottom, !isInOrOut),
                RestingY(area, isTopOrBottom, isInOrOut),
                progress
            );
            area.LocalPosition = area.LocalPosition with { Y = y };
        }

        // Puts the area at its start at once, without waiting for the tween's first step.
        Place(0);
        return Tween.Between(area, 0, 1, duration, Place).OnDone(OnAnimFinishCallBack);
    }

    public void ShowPanelAnim(SceneObject panel, Element? top, Element? bottom) =>
        Show(panel, top, bottom, SlideSeconds);

    public void ShowPanelWithoutAnim(SceneObject panel, Element? top, Element? bottom) => Show(panel, top, bottom, 0);

    public void HidePanelAnim(SceneObject panel, Element? top, Element? bottom)
    {
        void Close()
        {
            windows.Close(panel);
            AutoSetMask();
        }

        SoundController.Instance.PlaySFX(SFXType.uiclose);
        // Register lists the window if need be and tells whether it is open; a closed one has
        // nothing to slide.
        if (!windows.Register(panel))
            return;
        // Without an area no tween would ever call Close. With two, each tween is handed it, and a
        // second call finds the window shut and just sets the mask again.
        if (top is null && bottom is null)
            Close();
        else
            windows.Play(panel, [.. Slide(top, bottom, inwards: false, SlideSeconds, Close)]);
    }

    public void HidePanelWithoutAnim(SceneObject panel)
    {
        if (!windows.Close(panel))
            return;
        SoundController.Instance.PlaySFX(SFXType.uiclose);
        AutoSetMask();
    }

    public void HideAllPanelWithoutAnim()
    {
        foreach (var window in windows.All)
            HidePanelWithoutAnim(window);
    }

    public void SetOnClickEmptyAreaEvent(Action? action)
    {
        // Clearing first keeps one action at a time; null leaves the tap without any.
        EmptyAreaBtn.ClearClickListeners();
        EmptyAreaBtn.Clicked += action;
    }

    protected override void Wake()
    {
        base.Wake();
        // The static registry outlives a scene, so a waking helper starts a new one without the
        // former windows.
        windows = new();
    }

    static float RestingY(Element area, bool atTop, bool inside) =>
        (CanvasHelper.Instance.Height + (inside ? -area.Height : area.Height)) * (atTop ? 0.5f : -0.5f);

    static IEnumerable<Tween> Slide(Element? top, Element? bottom, bool inwards, float seconds, Action? done)
    {
        if (top is not null)
            yield return MoveObject(top, true, inwards, seconds, done);
        if (bottom is not null)
            yield return MoveObject(bottom, false, inwards, seconds, done);
    }

    void Show(SceneObject panel, Element? top, Element? bottom, float seconds)
    {
        SoundController.Instance.PlaySFX(SFXType.uishow);
        windows.Open(panel);
        // Open has already called off a closing under way, so its Close cannot shut the window
        // again. Slide is lazy: spreading it into the array is what creates the tweens, and Play
        // keeps them for a later cancel.
        windows.Play(panel, [.. Slide(top, bottom, inwards: true, seconds, null)]);
        AutoSetMask();
    }

    void AutoSetMask()
    {
        var camera = Camera.Main?.Owner;
        EmptyAreaBtn.Active = windows.AnyOpen;
        camera?.Get<WorldRaycaster>()?.Enabled = !windows.AnyOpen;
    }
}
