namespace Varnholt.Engine;

/// <summary>
/// Takes an element out of its layout, mask and canvas without moving it on screen. A blank of its size keeps its
/// place, so that its neighbours stay where they are.
/// </summary>
public sealed class Lift
{
    readonly Element blank;
    readonly Element.Placement before;

    public Lift(Element element, Element onto)
    {
        Element = element;
        before = element.SavePlacement();
        var size = element.Size;
        blank = new Element("Blank") { Active = element.Active };
        blank.RestorePlacement(before with { FixedSize = size });

        var (home, index) = (element.Parent!, element.SiblingIndex);
        var (position, scale) = (element.Position, element.WorldScale);
        home.Add(blank);
        blank.SiblingIndex = index;
        element.Floating().Sized(size.X, size.Y).SetParent(onto, keepWorldPose: false);
        element.Position = position;
        element.LocalScale = scale / onto.WorldScale;
    }

    public Element Element { get; }

    /// <summary>Whether the element would be on screen if it were at home.</summary>
    public bool WouldShow => Element.Active && !blank.IsDestroyed && Canvas.Shows(blank);

    /// <summary>Lays the element over its place again, which a change of the window or the layout may have moved.</summary>
    public void Realign()
    {
        if (!IsOver && !blank.IsDestroyed)
            Element.Position = blank.Position;
    }

    /// <summary>Does nothing a second time. If its home is gone, so is the element.</summary>
    public void PutBack()
    {
        if (IsOver)
            return;
        IsOver = true;
        if (blank.IsDestroyed)
        {
            Element.DestroyNow();
            return;
        }
        Element.SetParent(blank.Parent, keepWorldPose: false);
        Element.SiblingIndex = blank.SiblingIndex;
        Element.RestorePlacement(before);
        blank.DestroyNow();
    }

    public bool IsOver { get; private set; }
}
