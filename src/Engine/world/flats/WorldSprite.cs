namespace Varnholt.Engine;

/// <summary>A picture in the world. A sliced sprite stretches; its corners keep their share of the height.</summary>
public sealed class WorldSprite(Sprite? sprite, float height = 1) : WorldFlat
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>In world units.</summary>
    public float Height { get; set; } = height;

    /// <summary>Null keeps the sprite's proportions.</summary>
    public float? Width { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;
    public FillMode FillMode { get; set; }

    /// <summary>As drawn, in world units.</summary>
    public Vector2 Size => Extent * WorldUnitsPerUnit;

    public override float WorldUnitsPerUnit => Height / (Sprite?.Size.Y ?? 1);
    public override float Reach => Extent.Length() / 2;

    Vector2 Extent => Sprite is null ? default : new(Width / WorldUnitsPerUnit ?? Sprite.Size.X, Sprite.Size.Y);

    public override void Draw(DrawList list)
    {
        if (Sprite is null || Color.A <= 0 || !(FillAmount > 0))
            return;
        list.Begin(Sprite, Color);
        list.AddFilled(Rect.Around(Vector2.Zero, Extent), Sprite, Math.Min(FillAmount, 1), FillMode);
    }
}
