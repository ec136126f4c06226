/*
 * Lets the base image build its vertices, then shifts each by a blend of the four corner offsets,
 * so that a corner moves by its own offset in full.
 */
namespace Varnholt;

/// <summary>An image whose four corners can each be moved.</summary>
public class UISkewImage(Sprite sprite) : Image(sprite)
{
    public Vector2 OffsetLeftButtom { get; set; }
    public Vector2 OffsetRightButtom { get; set; }
    public Vector2 OffsetLeftTop { get; set; }
    public Vector2 OffsetRightTop { get; set; }

    protected override void AddShape(DrawList list, Rect place, Sprite sprite)
    {
        base.AddShape(list, place, sprite);
        foreach (ref var vertex in list.Latest)
        {
            var share = (vertex.Position - place.Min) / place.Size;
            // With only the right top offset set, to (10, 0), a vertex in the middle has share
            // (0.5, 0.5) and moves by 0.5 * 0.5 * 10 = 2.5 in X.
            vertex.Position += Vector2.Lerp(
                Vector2.Lerp(OffsetLeftButtom, OffsetRightButtom, share.X),
                Vector2.Lerp(OffsetLeftTop, OffsetRightTop, share.X),
                share.Y
            );
        }
    }
}
