namespace Varnholt.Desktop;

/// <summary>What a frame draws of the world and of the live views.</summary>
enum Turn
{
    Both,
    World,
    Pictures,
}

/// <summary>
/// Where drawing the world takes the main thread long, as it does on a software renderer, a panel's live view would
/// add its own scene to every frame of the world. The two then take turns: a frame draws the world, and the next draws
/// the live views and shows the world again from its canvas.
/// </summary>
sealed class RenderTurns
{
    /// <summary>A world that takes the main thread longer than this to draw takes turns with the live views.</summary>
    public const double AboveMs = 8;

    Turn last;

    /// <param name="worldMs">How long the world took when it was last drawn.</param>
    /// <param name="picturesDue">Live views wait to be drawn, and the window shows the world.</param>
    /// <param name="worldKept">The world's last picture is kept whole, to be shown again.</param>
    public Turn Next(double worldMs, bool picturesDue, bool worldKept) =>
        last =
            worldMs <= AboveMs || !picturesDue ? Turn.Both
            : last != Turn.Pictures && worldKept ? Turn.Pictures
            : Turn.World;
}
