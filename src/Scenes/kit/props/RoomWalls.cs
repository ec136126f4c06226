namespace Varnholt.Scenes;

/// <summary>
/// The walls of a square room around its centre, as the mall's shops and the school's classrooms have them: two tall
/// ones to the north and east, and low ones with posts at their ends and beside every door. The trim goes from wood to
/// gold as the room goes up.
/// </summary>
/// <param name="side">The room's floor, from one outer face to the other.</param>
/// <param name="color">The frame: posts, cornices and low walls.</param>
/// <param name="wallColor">The tall walls' plaster.</param>
/// <param name="level">How far the room has gone up, which sets its trim.</param>
sealed class RoomWalls(MeshBuilder m, double side, Color color, Color wallColor, int level)
{
    public const double Height = 3.2;
    public const double LowHeight = .7;
    public const double Thickness = .4;

    /// <summary>From the middle of the room to the face of a wall.</summary>
    double Inside => side / 2 - Thickness;

    /// <summary>From the middle of the room to the middle of a wall.</summary>
    double Line => Inside + Thickness / 2;

    Color Trim => TrimOf(level);

    /// <summary>Wood, then white paint, silver and at last gold.</summary>
    public static Color TrimOf(int level) =>
        level switch
        {
            < 2 => Palette.DarkWood,
            < 5 => Palette.White,
            < 8 => Palette.Steel.Lighter(.35f),
            _ => Palette.Gold,
        };

    /// <summary>The wall on the north side, turned by <paramref name="yaw"/>.</summary>
    /// <param name="face">What covers the wall's inner face, drawn around the middle of that face.</param>
    public void Tall(double yaw, Action face)
    {
        // The second wall is a hair lower, or the two would flicker where they cross.
        double height = Height - yaw / 9000;
        using var turned = m.At(default, yaw);
        m.Block((0, 0, Line), (side - .02, height, Thickness), wallColor);
        m.Block((0, height, Line), (side + .2, .32, .8), color, bevel: .08);
        m.Mirror(Axis.X, () => m.Block((Line, 0, Line), (.62, height, .62), color));
        using (m.At((0, 0, Inside)))
            face();
    }

    /// <summary>A run of low wall along x, from one end to the other.</summary>
    public void Low(double from, double to) =>
        m.Block(((from + to) / 2, 0, 0), (to - from, LowHeight - .14, Thickness), color)
            .Block(((from + to) / 2, LowHeight - .14, 0), (to - from, .14, .52), level < 2 ? color.Lighter(.3f) : Trim);

    /// <summary>The low walls on the south side, between the doors, with a post beside each door and at the ends.</summary>
    /// <param name="eastPost">Whether the east end has a post of its own beside the tall wall's pillar.</param>
    /// <param name="doors">From west to east: where each door starts and ends.</param>
    public void South(bool eastPost, params (double West, double East)[] doors)
    {
        using var scope = m.At((0, 0, -Line));
        double from = -Line;
        foreach (var (west, east) in doors)
        {
            Low(from, west);
            from = east;
        }
        Low(from, Line);
        var posts = doors.SelectMany(door => (double[])[door.West, door.East]).Prepend(-Line);
        foreach (double x in eastPost ? posts.Append(Line) : posts)
            m.Block((x, 0, 0), (.56, 1, .56), color.Darker(.1f)).Taper((x, 1, 0), (.68, .22, .68), (.36, .36), Trim);
    }

    /// <summary>The low wall on the west side, whole.</summary>
    public void West()
    {
        using var scope = m.At((-Line, 0, 0), yaw: 90);
        Low(-Line, Line);
    }
}
