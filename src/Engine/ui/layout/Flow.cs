/*
 * Lays out a row or a column with one set of code, where the axis index says which way it runs.
 * Survey first adds up what the children want, and both measuring and Arrange start from its Room.
 * Length then settles a child's size along the flow and Breadth its size across, and Arrange
 * places the children one by one. Measuring and arranging share these helpers, so a change to one
 * of them affects both.
 */
namespace Varnholt.Engine;

/// <summary>
/// Children one after another. Those that grow share what the others leave; when there is too little room, those that
/// can shrink give way in proportion to their size.
/// </summary>
public abstract class Flow : Element
{
    /// <summary>
    /// The Dimension index of the flow's direction; 1 - along is the other axis.
    /// </summary>
    readonly int along;

    private protected Flow(int axis, Align align, Align justify, IEnumerable<SceneObject> children)
    {
        (along, Align, Justify) = (axis, align, justify);
        Add(children);
    }

    public float Gap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children sit across the flow.</summary>
    public Align Align
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children sit along the flow when none of them grows.</summary>
    public Align Justify
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Runs from the right or from the bottom instead.</summary>
    public bool Reversed
    {
        get;
        set => Change(ref field, value);
    }

    protected override bool HasFlow => true;

    protected override float MeasureWidth()
    {
        if (along == Dimension.Y)
            return base.MeasureWidth();
        // In a row, Wanted ignores the width it is given, so zero does no harm here.
        var room = Survey(0);
        // Room enough for each growing child to reach its wanted size: wants of 100 at Grow 1 and
        // 60 at Grow 2 give 100 per share, so 300 in all.
        return room.Taken + room.WantedPerGrow * room.Grow;
    }

    protected override float MeasureHeight(float width)
    {
        var room = Survey(width);
        if (along == Dimension.Y)
            return room.Taken + room.WantedPerGrow * room.Grow;
        float tallest = 0;
        foreach (var child in LaidOut)
            tallest = Math.Max(tallest, child.WantedHeight(Length(child, room, width, width)) + child.Margin.Total.Y);
        return tallest;
    }

    private protected override void Arrange(Rect area)
    {
        var room = Survey(area.Width);
        float available = area.Size[along];
        // Growing children take up the spare room themselves, which leaves nothing to justify.
        float spare = room.Grow > 0 ? 0 : available - room.Taken;
        // Shrinking covers the shortage first. With 30 too little and 10 shrinkable, -20 remains,
        // and Lead lets the children overrun by that much.
        if (spare < 0)
            spare = Math.Min(0, spare + room.Shrinkable);
        // A spare 60 among four children widens each of the three gaps by 20. A lone child has no
        // gap to widen and is centred by Lead instead.
        float gap = Gap + (Justify == Align.Stretch && room.Count > 1 ? Math.Max(spare, 0) / (room.Count - 1) : 0);
        float start = Justify == Align.Stretch && room.Count > 1 ? 0 : Lead(Justify, spare);

        foreach (var child in LaidOut)
        {
            float length = Length(child, room, available, area.Width);
            var size =
                along == Dimension.X
                    ? new Vector2(length, Breadth(child, child.WantedHeight(length), area.Height))
                    : new Vector2(Breadth(child, child.WantedWidth(), area.Width), length);
            var outer = size + child.Margin.Total;
            var fromTopLeft = new Vector2(Lead(Align, area.Width - outer.X), Lead(Align, area.Height - outer.Y));
            // Replaces the component along the flow, which the line above filled in only
            // provisionally.
            fromTopLeft[along] = Reversed ? available - start - outer[along] : start;
            var corner =
                new Vector2(area.Min.X + fromTopLeft.X, area.Max.Y - fromTopLeft.Y - outer.Y) + child.Margin.Low;
            child.Place(new(corner, corner + size));
            start += outer[along] + gap;
        }
    }

    static float Lead(Align align, float spare) =>
        align switch
        {
            Align.Start => 0,
            Align.End => spare,
            _ => spare / 2,
        };

    /// <summary>
    /// In a column the height depends on the width, so the breadth is settled first.
    /// </summary>
    float Wanted(Element child, float width) =>
        along == Dimension.X ? child.WantedWidth() : child.WantedHeight(Breadth(child, child.WantedWidth(), width));

    float Length(Element child, in Room room, float available, float width)
    {
        float spare = available - room.Taken;
        if (child.Grow > 0)
            return child.Limit(along, spare * child.Grow / room.Grow);
        float wanted = Wanted(child, width);
        // Wants of 80 and 40 with 30 too little shrink by the factor 0.75 to 60 and 30. The
        // divisor is not zero, because a child that gives way has added its own want to
        // Shrinkable.
        return spare < 0 && wanted > 0 && GivesWay(child, room)
            ? child.Limit(along, wanted * (1 + spare / room.Shrinkable))
            : wanted;
    }

    /// <summary>
    /// Margins come off the room first. A child too big for the rest is cut down only if it can
    /// shrink; otherwise it sticks out.
    /// </summary>
    float Breadth(Element child, float wanted, float available)
    {
        int across = 1 - along;
        available -= child.Margin.Total[across];
        bool fills = Align == Align.Stretch && child.Stretches && !child.IsFixed(across);
        return fills || (wanted > available && child.CanShrink(across)) ? child.Limit(across, available) : wanted;
    }

    bool GivesWay(Element child, in Room room) => room.Scrolls ? child.HoldsScrollView(along) : child.CanShrink(along);

    Room Survey(float width)
    {
        var room = new Room();
        // Needs a pass of its own, because GivesWay below reads Scrolls and must see the final
        // answer for all children.
        foreach (var child in LaidOut)
            room.Scrolls |= child.HoldsScrollView(along);
        foreach (var child in LaidOut)
        {
            float wanted = Wanted(child, width);
            // The gap is counted before each child but the first; growing children add their
            // margins here too.
            room.Taken += child.Margin.Total[along] + (room.Count++ > 0 ? Gap : 0);
            if (child.Grow > 0)
            {
                room.Grow += child.Grow;
                room.WantedPerGrow = Math.Max(room.WantedPerGrow, wanted / child.Grow);
                continue;
            }
            room.Taken += wanted;
            room.Shrinkable += GivesWay(child, room) ? wanted : 0;
        }
        return room;
    }

    struct Room
    {
        public int Count;

        /// <summary>By gaps, margins and the children that do not grow.</summary>
        public float Taken;
        public float Shrinkable;

        /// <summary>Some children scroll, and so spare the others from being squeezed.</summary>
        public bool Scrolls;
        public float Grow;
        /// <summary>
        /// The largest wanted size per unit of Grow among the growing children.
        /// </summary>
        public float WantedPerGrow;
    }
}
