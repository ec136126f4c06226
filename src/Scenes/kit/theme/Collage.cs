using static System.FormattableString;

namespace Varnholt.Scenes;

/// <summary>Makes one picture of several, so that a thing is drawn once however many pictures it is part of.</summary>
public static class Collage
{
    public static Sprite Of(string name, float side, params IEnumerable<string> parts) =>
        Sprite.Draw(name, side, side, string.Concat(parts));

    /// <summary>A square picture with its middle at a point (y is down), turned clockwise.</summary>
    public static string Part(Sprite picture, float x, float y, float side, float turn = 0)
    {
        var (zoom, middle) = (side / picture.Size.X, picture.Size.X / 2);
        return Invariant(
            $"""<g transform="translate({x} {y}) rotate({turn}) scale({zoom}) translate({-middle} {-middle})">{Shapes(picture)}</g>"""
        );
    }

    /// <summary>A picture of any shape with its top left corner at a point.</summary>
    public static string Placed(Sprite picture, float left = 0, float top = 0, float zoom = 1) =>
        Invariant($"""<g transform="translate({left} {top}) scale({zoom})">{Shapes(picture)}</g>""");

    /// <summary>Shapes with the ink outline that icons have.</summary>
    public static string Inked(string shapes) =>
        $"""<g stroke="{Theme.Ink}" stroke-width="3" stroke-linejoin="round" stroke-linecap="round">{shapes}</g>""";

    static string Shapes(Sprite picture) => picture.Svg[(picture.Svg.IndexOf('>') + 1)..picture.Svg.LastIndexOf('<')];
}
