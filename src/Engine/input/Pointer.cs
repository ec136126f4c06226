namespace Varnholt.Engine;

/// <summary>Turns the pointer's state into events: for the interface first, and for the world where that is clear.</summary>
public static class Pointer
{
    /// <summary>Design units that a press must travel before a scroll view takes it over.</summary>
    const float DragThreshold = 12;

    /// <summary>A press that ends further than this from where it began was a drag, even on a large button.</summary>
    const float LongestClick = 80;

    static Vector2 lastPosition = new(float.NaN);
    static Vector2 pressPosition;
    static SceneObject? pressHit;
    static SceneObject? hovered;
    static ScrollView? dragged;

    /// <summary>Whether a scroll view lay under the pointer when it last did anything, and so took its wheel or drag.</summary>
    public static bool IsOverScrollView { get; private set; }

    /// <summary>The object that took the present press.</summary>
    public static SceneObject? Pressed { get; private set; }

    /// <summary>Whether it rests on something that invites a click: neither a dead button nor a backdrop.</summary>
    public static bool IsOverControl() =>
        ListenerOf(HitTest(Input.PointerPosition)) switch
        {
            null or Button { Interactable: false } => false,
            Element element => element.ScreenRect.Size.X < Screen.Size.X - 1,
            _ => true,
        };

    /// <summary>What the pointer would strike at a window pixel.</summary>
    public static SceneObject? HitTest(Vector2 pixel) => Ui.HitTest(pixel) ?? WorldRaycaster.Pick(pixel);

    /// <summary>The object whose handlers hear of a strike: the nearest that has any, from the struck one upwards.</summary>
    public static SceneObject? ListenerOf(SceneObject? hit)
    {
        while (hit is not (null or Element { HearsPointer: true }) && hit.Get<IPointerHandler>() is null)
            hit = hit.Parent;
        return hit;
    }

    internal static void Route()
    {
        var position = Input.PointerPosition;
        if (position == lastPosition && !Input.PointerHeld && !Input.PointerReleased && Input.Wheel == 0)
            return;
        lastPosition = position;
        var hit = HitTest(position);
        var view = ScrollViewAbove(hit, axis: null);
        IsOverScrollView = view is not null;
        Hover(ListenerOf(hit));
        if (Input.Wheel != 0)
            view?.Turn(Input.Wheel);

        if (Input.PointerPressed)
            Press(hit);
        else if (Input.PointerHeld)
            Drag();
        else if (Input.PointerReleased)
            Release();
    }

    static void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;
        Tell(hovered, static handler => handler.OnPointerExit());
        hovered = target;
        Tell(hovered, static handler => handler.OnPointerEnter());
    }

    static void Press(SceneObject? hit)
    {
        (pressHit, pressPosition, Pressed) = (hit, Input.PointerPosition, hovered);
        ScrollViewAbove(hit, axis: null)?.StopMovement();
        Tell(Pressed, static handler => handler.OnPointerDown());
    }

    static void Drag()
    {
        var travel = Vector2.Abs(Input.PointerPosition - pressPosition) / Ui.Scale;
        if (dragged is null && travel.Length() > DragThreshold)
        {
            dragged = ScrollViewAbove(pressHit, travel.X > travel.Y ? Dimension.X : Dimension.Y);
            if (dragged is null)
                return;
            Tell(Pressed, static handler => handler.OnPointerCancel());
            Pressed = null;
            dragged.BeginDrag();
        }
        dragged?.Drag();
    }

    static void Release()
    {
        var (released, view) = (Pressed, dragged);
        (Pressed, dragged, pressHit) = (null, null, null);
        view?.EndDrag();
        Tell(released, static handler => handler.OnPointerUp());
        bool stayed = Vector2.Distance(Input.PointerPosition, pressPosition) <= LongestClick * Ui.Scale;
        if (stayed && released == hovered && released is { ActiveInHierarchy: true })
            Tell(released, static handler => handler.OnPointerClick());
    }

    static ScrollView? ScrollViewAbove(SceneObject? node, int? axis)
    {
        ScrollView? sideways = null;
        for (; node is not null; node = node.Parent)
        {
            if (node is not ScrollView { Scrolls: true } view)
                continue;
            if (view.Along == (axis ?? Dimension.Y))
                return view;
            sideways ??= view;
        }
        return axis is null ? sideways : null;
    }

    static void Tell(SceneObject? target, Action<IPointerHandler> news)
    {
        if (!target.Exists())
            return;
        var handlers = ListPool<IPointerHandler>.Rent();
        if (target is IPointerHandler own)
            handlers.Add(own);
        for (int i = 0; i < target.Components.Count; i++)
            if (target.Components[i] is IPointerHandler handler and Component { IsRunning: true })
                handlers.Add(handler);
        foreach (var handler in handlers)
        {
            try
            {
                news(handler);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
        ListPool<IPointerHandler>.Return(handlers);
    }
}
