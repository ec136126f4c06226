/*
 * Draws a hexagonal gauge around a given element out of a fixed track, a filling that opens
 * clockwise and a white dot. The constructor stacks them and gives the filling and the dot's
 * handle to a HexagonProgressBar, which callers reach through Bar. The two sprites are static,
 * drawn on a grid of 128 and shared by the rings of every size.
 */
using static System.FormattableString;

namespace Varnholt.Scenes;

/// <summary>A six-sided gauge of the way to a shop's next weapon, round a picture or a number.</summary>
public sealed class LevelRing : Element
{
    const float Grid = 128;
    const float Radius = 55;

    /// <summary>
    /// The blue line is 11 wide over a 17 wide ink line, which leaves a rim of 3 on either side;
    /// the filling is 11 wide too and covers just the blue.
    /// </summary>
    static readonly Sprite Track = Sprite.Draw(
        "level ring track",
        Grid,
        Grid,
        Hexagon(Theme.Tile, Theme.Ink, 17) + Hexagon("none", Color.Hex(0x55638A), 11)
    );

    static readonly Sprite Filling = Sprite.Draw(
        "level ring filling",
        Grid,
        Grid,
        Hexagon("none", Color.Hex(0xFFD23E), 11)
    );

    public LevelRing(Element middle, float side = Grid)
    {
        (Name, Size) = ("LevelRing", new(side));
        var fill = new Image(Filling) { FillMode = FillMode.Clockwise }.Sized(side);
        var dot = new Image(Surfaces.Outlined(Color.White, 11)).Sized(22).Floating();
        // The radius must shrink with the picture or the dot leaves the line: a side of 64 gives
        // 27.5. The dot itself stays 22 wide.
        var handle = Attach(new HexagonProgressBarHandle { Dot = dot, Radius = Radius * side / Grid });
        Bar = Attach(
            new HexagonProgressBar
            {
                fillBar = fill,
                handle = handle,
                value = 0,
            }
        );
        this.Holding(new Image(Track).Sized(side), middle, fill, dot);
    }

    public HexagonProgressBar Bar { get; }

    /// <summary>
    /// The fill is an object because it is either a colour or the word "none". Corner 0 is at (64,
    /// 119) and corner 1 at (111.63, 91.5). Invariant keeps the decimal point whatever the culture,
    /// as a decimal comma would break up the coordinates.
    /// </summary>
    static string Hexagon(object fill, Color stroke, float width)
    {
        var corners = Enumerable
            .Range(0, 6)
            .Select(i =>
                Invariant(
                    $"{Grid / 2 + Radius * float.SinPi(i / 3f):0.##},{Grid / 2 + Radius * float.CosPi(i / 3f):0.##}"
                )
            );
        return Invariant(
            $"""<polygon points="{string.Join(' ', corners)}" fill="{fill}" stroke="{stroke}" stroke-width="{width}" stroke-linejoin="round"/>"""
        );
    }
}
