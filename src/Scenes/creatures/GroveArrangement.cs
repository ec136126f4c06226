namespace Varnholt.Scenes;

/// <summary>
/// Lays the grove out for the window's shape, and again whenever that changes: in a tall window the garden stands over
/// the sheet of creatures, which takes the lower half and scrolls; in a wide one the sheet stands at the right and the
/// garden fills the room beside it.
/// </summary>
sealed class GroveArrangement : Component
{
    /// <summary>How far the ribbon reaches above the sheet's top edge.</summary>
    public const float RibbonRise = 46;

    /// <summary>How far the step switch's top lies above the sheet's top edge, clear of the ribbon.</summary>
    public const float StepRise = 128;

    public const float StepWidth = 150;

    /// <summary>From this width on, in design units, the sheet moves beside the garden.</summary>
    public const float WideFrom = 1200;

    /// <summary>In a tall window, the share of the height from the top of the window down to the sheet.</summary>
    const float TallSheetTop = 0.47f;

    /// <summary>In a wide window the sheet is a phone's width, and starts below the offers and the step switch.</summary>
    const float WideSheetWidth = 820;
    const float WideSheetTop = 270;

    /// <summary>The garden keeps below the counters' first line, and clear of what stands round it.</summary>
    const float GardenTop = 110;
    const float Gap = 14;

    public required Element Garden { get; init; }
    public required Image Picture { get; init; }

    /// <summary>The sheet over the buttons of the foot.</summary>
    public required Element Body { get; init; }

    Vector2 laidOutFor;

    public static bool IsWide => Ui.WindowSize.X >= WideFrom;

    protected override void Enable()
    {
        Ui.WindowResized += Arrange;
        Arrange();
    }

    protected override void Disable() => Ui.WindowResized -= Arrange;

    void Arrange()
    {
        var window = Ui.WindowSize;
        if (window == laidOutFor)
            return;
        laidOutFor = window;
        Edges garden;
        if (IsWide)
        {
            Body.Anchor = new(new Vector2(1, 0), new Vector2(1, 1));
            Body.Dock = new(1, 0.5f);
            Body.Width = WideSheetWidth;
            Body.Margin = new(0, WideSheetTop, Gap, Gap);
            garden = new(2 * Gap, GardenTop, WideSheetWidth + 3 * Gap, 2 * Gap);
        }
        else
        {
            float sheetTop = MathF.Round(window.Y * TallSheetTop);
            Body.Anchor = Anchor.Fill;
            Body.Dock = null;
            Body.Width = float.NaN;
            Body.Margin = new(10, sheetTop, 10, Gap);
            // The step switch stands at the garden's right, so the garden keeps as far from either side.
            float side = StepWidth + Gap;
            garden = new(side, GardenTop, side, window.Y - sheetTop + RibbonRise + Gap / 2);
        }
        Garden.Anchor = Anchor.Fill;
        Garden.Margin = garden;

        // The picture is drawn for a window of the design's shape, with sky above the plants; it is scaled so that
        // the plants and the creatures on them fill the garden, and the sky may run off the top of the window.
        var design = Picture.Sprite!.Size;
        var room = window - garden.Total;
        float scale = Math.Min(room.Y / (design.Y - CreatureLook.GardenTop), room.X / design.X);
        Picture.Size = design * Math.Max(scale, 0);
    }
}
