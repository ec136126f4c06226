/*
 * A ChunkyButton whose body is a knob or a rounded square; it clears the inherited minimum size,
 * so side alone sets its measures.
 */
namespace Varnholt.Scenes;

/// <summary>A round or square button that shows only an icon.</summary>
public sealed class IconButton : ChunkyButton
{
    public IconButton(Sprite? icon, Color tint, float side, bool round)
        : base(
            tint,
            (color, pressed) =>
                round ? Surfaces.Knob(color, side, pressed) : Surfaces.Chunky(color, MathF.Round(side / 4), pressed)
        )
    {
        (Size, MinSize) = (new(side), default);
        // A circle has no corners to spare, so its icon is smaller: side 100 gives 56 round, 66
        // square.
        Face.Add(Icon = Kit.Icon(icon, side * (round ? 0.56f : 0.66f)));
        // Hung on the button, not on Face, so it stays put when the face sinks.
        Add(Dot = Kit.RedDot());
    }

    public Image Icon { get; }
    public Element Dot { get; }
}
