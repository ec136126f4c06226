namespace Varnholt;

/// <summary>
/// Rows of slots, made as they are needed: three to a row, or more in a wide window where the view would otherwise
/// have to scroll. It is dimmed and follows the filling until it is full, and then shows itself whole where it can.
/// </summary>
public sealed class RevealGrid<TView> : Component
    where TView : Component
{
    const int FewestColumns = 3;

    /// <summary>What a wide window keeps clear at either side of a grid that is wider than the design.</summary>
    const float SideRoom = 60;
    const float DimmedAlpha = 0.22f;
    const double MoveSeconds = 0.2;
    const double FitSeconds = 0.4;

    public required ScrollView scrollRect;

    /// <summary>Shines behind the full grid.</summary>
    public required Element Glory;
    public required Func<TView> NewView;

    /// <summary>From the middle of one slot to the middle of the next.</summary>
    public required Vector2 Pitch;
    public required int VisibleRows;

    /// <summary>
    /// What joins a slot to the one before when both show one thing, such as a statue's two levels, for the side of the
    /// slot that it stands on (<see cref="Anchor.Left"/> or <see cref="Anchor.Right"/>): it comes into the slot on its
    /// left, and where the row ends between them, the slot before sends one on from its right as well.
    /// </summary>
    public Func<Anchor, Element>? NewLink { get; init; }

    /// <summary>How far the full grid may shrink to be seen whole, as a share of its size; 1 never shrinks it.</summary>
    public float FitsDownTo { get; init; } = 1;

    readonly List<TView> views = [];
    readonly List<Element> slots = [];
    readonly List<Element> links = [];
    readonly List<Element> onwardLinks = [];
    int count;
    int columns = FewestColumns;

    /// <summary>The share of their size at which the slots stand now.</summary>
    float scale = 1;
    bool presented;

    /// <summary>Lays out so many empty slots, from the top of the screen down.</summary>
    public void Prepare(int slotCount)
    {
        count = slotCount;
        while (slots.Count < count)
            AddSlot();
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].Active = i < count;
            views[i].Owner.Active = false;
            links[i].Active = onwardLinks[i].Active = false;
        }
        Tween.CancelAll(scrollRect);
        Tween.CancelAll(scrollRect.Content);
        Tween.CancelAll(Glory);
        Glory.Alpha = 0;
        (columns, presented) = (ColumnsFor(count), false);
        LayOut(share: 1);
        scrollRect.StopMovement();
        (scrollRect.Offset, scrollRect.Scrolls, scrollRect.Alpha) = (0, false, DimmedAlpha);
        scrollRect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Shows the view in a slot, for the caller to fill, joined to the one before if it carries that on.</summary>
    public TView Show(int index, bool carriesOn = false)
    {
        views[index].Owner.Active = true;
        links[index].Active = carriesOn && NewLink is not null;
        LinkOnwardInto(index);
        return views[index];
    }

    public TView ViewAt(int index) => views[index];

    public Element LinkInto(int index) => links[index];

    public Vector3 PositionOf(int index) => slots[index].Position;

    /// <summary>Scrolls by whole rows, so that the slot with this number, counted from 1, is in sight.</summary>
    public void SetContainerPos(int elementNum) =>
        Tween.To(
            scrollRect,
            () => scrollRect.Offset,
            offset => scrollRect.Offset = offset,
            Math.Max(0, Rows(elementNum) - VisibleRows) * Pitch.Y,
            MoveSeconds
        );

    /// <summary>
    /// Lights it up, brings it to the middle of the screen and hands it to the player, shrunk as far as it may be to be
    /// seen whole.
    /// </summary>
    public void Present()
    {
        presented = true;
        Tween.CancelAll(scrollRect);
        Tween.CancelAll(scrollRect.Content);
        SetContainerPos(0);
        var fit = Fit();
        Tween.Between(scrollRect.Content, 1, fit, FitSeconds, LayOut).Eased(Ease.OutCubic);
        scrollRect.MoveAnchoredTo(new(0, -Spare(fit) / 2), 2 * MoveSeconds).Eased(Ease.OutBack);
        scrollRect.FadeTo(1, MoveSeconds);
        Glory.FadeTo(1, 2 * MoveSeconds);
        scrollRect.Scrolls = Spare(fit) == 0;
    }

    /// <summary>Sends an element from where it is into a slot, which may be scrolling meanwhile.</summary>
    public Tween Fly(Element flier, int index, double seconds)
    {
        var (from, scale) = (flier.Position, flier.LocalScale);
        return Tween.Between(
            flier,
            0,
            1,
            seconds,
            way =>
            {
                flier.Position = Vector3.Lerp(from, PositionOf(index), way);
                flier.LocalScale = Vector3.Lerp(scale, Vector3.One, way);
            }
        );
    }

    protected override void Enable() => Ui.WindowResized += FollowWindow;

    protected override void Disable() => Ui.WindowResized -= FollowWindow;

    int Rows(int elementNum) => (elementNum + columns - 1) / columns;

    /// <summary>
    /// Three, or as many more as the slots need to lie in the rows that the view holds at their full size, so far as
    /// the window's width has room for them.
    /// </summary>
    int ColumnsFor(int slotCount)
    {
        var rows = Math.Max(1, (int)(scrollRect.Height / Pitch.Y));
        var most = Math.Max(FewestColumns, (int)((Ui.WindowSize.X - 2 * SideRoom) / Pitch.X));
        return Math.Clamp((slotCount + rows - 1) / rows, FewestColumns, most);
    }

    /// <summary>The share of its size at which the full grid is seen whole, or as nearly as it may shrink.</summary>
    float Fit() => Math.Clamp(scrollRect.Height / (Rows(count) * Pitch.Y), FitsDownTo, 1);

    float Spare(float fit) => Math.Max(0, scrollRect.Height - Rows(count) * Pitch.Y * fit);

    /// <summary>Across the end of a row, the slot before points on to the next too, so that the way between shows.</summary>
    void LinkOnwardInto(int index)
    {
        if (index > 0)
            onwardLinks[index - 1].Active = index % columns == 0 && links[index].Active;
    }

    /// <summary>A window of another width may hold another number of columns; a grid on show takes them at once.</summary>
    void FollowWindow()
    {
        if (count == 0)
            return;
        columns = ColumnsFor(count);
        for (var i = 0; i < count; i++)
            LinkOnwardInto(i);
        if (!presented)
        {
            LayOut(scale);
            return;
        }
        Tween.CancelAll(scrollRect);
        Tween.CancelAll(scrollRect.Content);
        var fit = Fit();
        LayOut(fit);
        (scrollRect.Offset, scrollRect.Alpha, scrollRect.Scrolls) = (0, 1, Spare(fit) == 0);
        scrollRect.AnchoredPosition = new(0, -Spare(fit) / 2);
    }

    /// <summary>Places the slots in rows, each row centred, at a share of their size.</summary>
    void LayOut(float share)
    {
        scale = share;
        for (var i = 0; i < slots.Count; i++)
        {
            var inRow = Math.Min(columns, count - i / columns * columns);
            // A slot shrinks about its middle, and its top is meant to stay on its row's.
            var top = -i / columns * Pitch.Y * share + Pitch.Y * (1 - share) / 2;
            slots[i].At(Anchor.Top, (i % columns - (inRow - 1) / 2f) * Pitch.X * share, top).Scaled(share);
        }
        // What a slot shows past its edge, such as the arrow on to the next row, stays in the view.
        scrollRect.Width = Math.Max(Ui.DesignSize.X, columns * Pitch.X * share + 2 * SideRoom);
        scrollRect.Content.Height = Rows(count) * Pitch.Y * share;
    }

    void AddSlot()
    {
        var view = NewView();
        var (link, onward) = (
            NewLink?.Invoke(Anchor.Left) ?? new("NoLink"),
            NewLink?.Invoke(Anchor.Right) ?? new("NoLink")
        );
        var slot = new Element("Slot")
            .Sized(Pitch.X, Pitch.Y)
            .Floating()
            .Holding(view.Owner, link.Inactive(), onward.Inactive());
        scrollRect.Content.Add(slot);
        views.Add(view);
        slots.Add(slot);
        links.Add(link);
        onwardLinks.Add(onward);
    }
}
