namespace Varnholt.Engine;

/// <summary>
/// A sprite, or nothing while it has none. A sliced sprite or a plain colour is a surface: it stretches, fits its
/// children and stops the pointer. Any other is a picture: it keeps its proportions and, unsized, its own size.
/// </summary>
public class Image : Element
{
    public Image(Sprite? sprite = null, Color? color = null) => (Sprite, Color) = (sprite, color ?? Color.White);

    /// <summary>A rectangle of one colour.</summary>
    public Image(Color color)
        : this(Sprite.White, color) { }

    public Sprite? Sprite
    {
        get;
        set
        {
            bool measuresChange = field?.Size != value?.Size || field?.Slice != value?.Slice;
            field = value;
            if (measuresChange)
                Invalidate();
        }
    }

    /// <summary>Multiplies the sprite's colours; the children are not affected.</summary>
    public Color Color { get; set; }

    public bool Grey { get; set; }

    /// <summary>Off, the sprite is not drawn, but the element and its children stay.</summary>
    public bool ShowsSprite { get; set; } = true;

    /// <summary>Off, a picture is stretched over the whole rectangle.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>How much of it shows, from 0 to 1. A sliced sprite keeps both its ends.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }

    protected internal override bool Stretches => !IsPicture || !KeepsAspect;

    protected override bool IsSurface => Sprite is not null && !IsPicture && ShowsSprite;

    bool IsPicture => Sprite is { Slice.IsEmpty: true } && Sprite != Sprite.White;

    public void SetNativeSize() => Size = Sprite?.Size ?? Vector2.Zero;

    protected override float MeasureWidth()
    {
        if (!IsPicture)
            return base.MeasureWidth();
        return IsFixed(Dimension.Y) ? WantedHeight(0) * Sprite!.Size.X / Sprite.Size.Y : Sprite!.Size.X;
    }

    protected override float MeasureHeight(float width) =>
        IsPicture ? width * Sprite!.Size.Y / Sprite.Size.X : base.MeasureHeight(width);

    protected internal override void Draw(DrawList list)
    {
        if (
            Sprite is not { } sprite
            || !ShowsSprite
            || Color.A <= 0
            || FillAmount <= 0
            || Rect is not { IsEmpty: false } place
        )
            return;
        var zoom = place.Size / sprite.Size;
        if (IsPicture && KeepsAspect)
        {
            zoom = new(Math.Min(zoom.X, zoom.Y));
            place = Rect.Around(place.Center, sprite.Size * zoom);
        }
        list.Begin(sprite, Color, IsPicture ? Math.Max(zoom.X, zoom.Y) : 1, Grey);
        AddShape(list, place, sprite);
    }

    /// <summary>Adds the triangles. Override it for custom vertices.</summary>
    protected virtual void AddShape(DrawList list, Rect place, Sprite sprite) =>
        list.AddFilled(place, sprite, FillAmount, FillMode);
}

public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
