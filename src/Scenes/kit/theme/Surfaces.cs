using static System.FormattableString;

namespace Varnholt.Scenes;

/// <summary>The stretchable grounds that widgets are made of, drawn to order and kept.</summary>
public static class Surfaces
{
    /// <summary>How much of a raised thing's side shows below its face.</summary>
    public const float Lip = 8;

    /// <summary>How far a pressed button goes down.</summary>
    public const float Sink = 5;

    const float Middle = 16;
    const float Stroke = Theme.Outline;

    /// <summary>White, to be tinted. A radius of half the height makes a pill.</summary>
    public static Sprite Rounded(float radius) =>
        Sliced("rounded", radius, 0, size => Box(0, 0, size.X, size.Y, radius, "#FFF"));

    /// <summary>Flat, with an ink outline.</summary>
    public static Sprite Outlined(Color color, float radius) =>
        Sliced(
            $"outlined {color}",
            radius,
            0,
            size => Box(1, 1, size.X - 2, size.Y - 2, radius - 1, color) + Frame(0, size, radius)
        );

    /// <summary>A card that lies on paper.</summary>
    public static Sprite Card(Color color, float radius = Theme.Radius) =>
        Sliced(
            $"card {color}",
            radius,
            Sink,
            size =>
                Box(0, Sink, size.X, size.Y - Sink, radius, Theme.PaperShade.Darker(0.04f))
                + Box(0, 0, size.X, size.Y - Sink, radius, color)
        );

    /// <summary>The paper of a sheet: outlined, with a thick lower edge.</summary>
    public static Sprite Paper(Color color, float radius) =>
        Sliced(
            $"paper {color}",
            radius,
            Lip + Stroke,
            size =>
                Box(
                    1,
                    1,
                    size.X - 2,
                    size.Y - 2,
                    radius - 1,
                    color == Theme.Paper ? Theme.PaperShade : Theme.Deep(color)
                )
                + Box(1, 1, size.X - 2, size.Y - 2 - Lip - Stroke, radius - 1, color)
                + Frame(0, size, radius)
        );

    /// <summary>A button's body: lighter on top, with a gleam and a darker lip.</summary>
    public static Sprite Chunky(Color color, float radius, bool pressed = false) =>
        Sliced(
            $"chunky {color} {pressed}",
            radius,
            Lip,
            size =>
            {
                var top = pressed ? Sink : 0;
                var gleam = Box(radius * 0.6f, top + 6, size.X - radius * 1.2f, 6, 3, "#FFF", opacity: 0.4f);
                return Raised(color, size, radius, top) + gleam;
            }
        );

    /// <summary>A round button's body, as a picture of that size.</summary>
    public static Sprite Knob(Color color, float side, bool pressed = false)
    {
        var (top, r) = (pressed ? Sink : 0, side / 2);
        var gleam = Invariant(
            $"""<path d="M{r * 0.42f} {top + r * 0.62f}Q{r * 0.58f} {top + r * 0.3f} {r * 0.9f} {top + r * 0.24f}" fill="none" stroke="#FFF" stroke-opacity=".45" stroke-width="4" stroke-linecap="round"/>"""
        );
        return Sprite.Draw($"knob {color} {side} {pressed}", side, side, Raised(color, new(side), r, top) + gleam);
    }

    /// <summary>The filling of a bar: a white pill with a shaded underside, to be tinted.</summary>
    public static Sprite Glossy(float radius) =>
        Sliced(
            "glossy",
            radius,
            0,
            size => Gradient(Color.White, Color.White.Darker(0.12f)) + Box(0, 0, size.X, size.Y, radius, "url(#g)")
        );

    /// <summary>A band with forked tails folded behind it. It stretches sideways only.</summary>
    public static Sprite Ribbon(Color color)
    {
        var tail =
            $"""<path d="M58 26H4l16 34L4 94h70V76z" fill="{Theme.Deep(color)}"/><path d="M44 78l30 16V78z" fill="{Theme.Ink}"/>""";
        var shapes = $"""
            {Gradient(color.Lighter(0.22f), color)}
            <g stroke="{Theme.Ink}" stroke-width="{Stroke}" stroke-linejoin="round">
            {tail}<g transform="matrix(-1 0 0 1 176 0)">{tail}</g>{Box(40, 2, 96, 80, 16, "url(#g)")}</g>
            {Box(52, 8, 72, 6, 3, "#FFF", opacity: 0.4f)}
            """;
        return Sprite.Draw($"ribbon {color}", 176, 96, shapes, new SliceBorders(80, 20, 80, 20));
    }

    static string Raised(Color color, Vector2 size, float radius, float top) =>
        Gradient(color.Lighter(top > 0 ? 0.08f : 0.24f), color)
        + Box(1, top + 1, size.X - 2, size.Y - top - 2, radius - 1, Theme.Deep(color))
        + Box(1, top + 1, size.X - 2, size.Y - Lip - 3, radius - 1, "url(#g)")
        + Frame(top, size, radius);

    static Sprite Sliced(string kind, float radius, float extraBelow, Func<Vector2, string> draw)
    {
        var slice = new SliceBorders(radius, radius, radius, radius + extraBelow);
        var size = new Vector2(2 * radius + Middle, 2 * radius + extraBelow + Middle);
        return Sprite.Draw($"{kind} {radius}", size.X, size.Y, draw(size), slice);
    }

    static string Gradient(Color top, Color bottom) =>
        $"""<linearGradient id="g" x2="0" y2="1"><stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>""";

    static string Frame(float top, Vector2 size, float radius) =>
        $"""<g stroke="{Theme.Ink}" stroke-width="{Stroke}">{Box(Stroke / 2, top + Stroke / 2, size.X - Stroke, size.Y - top - Stroke, radius - Stroke / 2, "none")}</g>""";

    static string Box(float x, float y, float width, float height, float radius, object fill, float opacity = 1) =>
        Invariant(
            $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{fill}" fill-opacity="{opacity}"/>"""
        );
}
