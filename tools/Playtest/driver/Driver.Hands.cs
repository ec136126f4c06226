namespace Varnholt.Playtest;

// The mouse and the keyboard. A target is an object's name, or steps of its path such as "GatePanel/Close".
public sealed partial class Driver
{
    const int DragFrames = 12;

    public void Tap(string target) => Tap(Targets.Find(target));

    /// <summary>Clicks through the real hit test, scrolling first if need be. Fails if anything covers the object.</summary>
    public void Tap(SceneObject target) => Hold(target, 0);

    public void Hold(string target, double seconds) => Hold(Targets.Find(target), seconds);

    public void Hold(SceneObject target, double seconds)
    {
        Press(PointOn(target));
        Wait(seconds);
        Release();
    }

    /// <summary>Clicks at a window pixel, whatever is there.</summary>
    public void TapAt(Vector2 pixel)
    {
        Press(pixel);
        Release();
    }

    /// <summary>Drags by window pixels (y up), from a target or else from the middle of the window.</summary>
    public void Drag(float dx, float dy, string? from = null)
    {
        var start = from is null ? Screen.Size / 2 : PointOn(Targets.Find(from));
        Press(start);
        for (int i = 1; i <= DragFrames; i++)
            MovePointer(start + new Vector2(dx, dy) * i / DragFrames);
        Release();
    }

    /// <summary>Turns the wheel, a notch a frame, over a target or else over the middle of the window.</summary>
    public void Wheel(int notches, string? over = null)
    {
        MovePointer(over is null ? Screen.Size / 2 : PointOn(Targets.Find(over)));
        for (int i = 0; i < Math.Abs(notches); i++)
        {
            Input.FeedWheel(Math.Sign(notches));
            Frames();
        }
    }

    public void Escape()
    {
        Input.FeedEscape();
        Frames();
    }

    public void Type(string text)
    {
        Input.FeedText(text);
        Frames();
    }

    public void Press(Vector2 pixel)
    {
        Input.FeedPointer(pixel);
        Input.FeedButton(down: true);
        Frames();
    }

    public void MovePointer(Vector2 pixel)
    {
        Input.FeedPointer(pixel);
        Frames();
    }

    public void Release()
    {
        Input.FeedButton(down: false);
        Frames();
    }

    /// <summary>Scrolls every view round the object until it shows.</summary>
    public void ScrollTo(SceneObject target)
    {
        bool moved = false;
        for (var above = target.Parent; above is not null; above = above.Parent)
        {
            if (above is not ScrollView { Scrolls: true } view || target is not Element element)
                continue;
            float before = view.Offset;
            view.Reveal(element);
            moved |= view.Offset != before;
        }
        if (moved)
            Frames();
    }

    public void ScrollTo(string target) => ScrollTo(Targets.Find(target));

    /// <summary>A window pixel at which a press reaches the object. A panel that is still popping up is waited for.</summary>
    public Vector2 PointOn(SceneObject target)
    {
        const int PatienceFrames = 15;
        const float AlmostFullSize = 0.9f;
        for (int i = 0; i < PatienceFrames && target is Element && Math.Abs(target.WorldScale.Y) < AlmostFullSize; i++)
            Frames();
        ScrollTo(target);
        return Targets.Reach(target) ?? throw new PlaytestFailure(Targets.WhyUnreachable(target));
    }
}
