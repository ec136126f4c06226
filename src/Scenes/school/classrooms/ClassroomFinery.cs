/*
 * Adds decorations to a classroom's mesh in a fixed order, the number of them set by the lesson.
 * UpTo is the entry point, and the other methods each draw one step into the shared MeshBuilder,
 * using the room's two colours.
 */
using static Varnholt.Scenes.ClassroomRoom;

namespace Varnholt.Scenes;

/// <summary>What every classroom gains on its way up: one more step for each lesson after the first.</summary>
sealed class ClassroomFinery(MeshBuilder m, Color color, Color trim)
{
    const double WallTop = RoomWalls.Height + .32;

    /// <summary>
    /// Counts from 0: lesson 0 adds nothing, lesson 3 adds plants, bunting and lanterns, and 8 or
    /// more adds all eight. The array's order decides what comes when, so a step inserted in the
    /// middle delays those after it by one lesson.
    /// </summary>
    public void UpTo(int lesson)
    {
        Action[] steps = [Plants, Bunting, Lanterns, Pennants, Mat, Lights, Globes, Trophies];
        foreach (var step in steps.Take(lesson))
            step();
    }

    /// <summary>
    /// The type's full name is needed because this method, also called Plants, hides it inside the
    /// class.
    /// </summary>
    void Plants() =>
        m.Add(Varnholt.Scenes.Plants.PottedPlant, (-6.6, 0, 6.6), scale: .8)
            .Add(Varnholt.Scenes.Plants.PottedPlant, (-2.6, 0, -6.7), scale: .7);

    void Bunting()
    {
        // The scope lasts to the end of the method, so both the posts and the flags are placed
        // relative to it.
        using var scope = m.At((0, WallTop + .9, WallLine));
        m.Mirror(Axis.X, () => m.Block((WallLine, -.9, 0), (.12, 1, .12), trim));
        m.Row(15, (1, 0, 0), i => m.Face(Palette.Brights[i % 6], (-.35, 0, 0), (.35, 0, 0), (0, -.6, 0)));
    }

    void Lanterns() =>
        m.Row(
            3,
            (0, 0, 4.6),
            _ =>
                m.Block((-WallLine, 0, 0), (.5, .8, .5), color.Darker(.1f))
                    .Glowing(() => m.Taper((-WallLine, .8, 0), (.28, .4, .28), (.42, .42), Palette.Lamplight))
        );

    void Pennants()
    {
        using var scope = m.At((WallLine, WallTop, 0), yaw: 90);
        // Colours alternate by index, so the three flags are coloured, white, coloured.
        m.Row(3, (5, 0, 0), i => m.Flag(default, 1.4, i % 2 == 0 ? color : Palette.White, trim));
    }

    void Lights() =>
        m.Glowing(() =>
            m.Row(
                13,
                (0, 0, 1.1),
                _ => m.Ball((Inside - .22, RoomWalls.Height + .1, 0), .15, Palette.Lamplight, sides: 4)
            )
        );

    /// <summary>A welcome mat inside the door.</summary>
    void Mat() =>
        m.Mat(ClassroomPlan.DoorX, -6.4, 3.2, 1.6, trim, 4)
            .Mat(ClassroomPlan.DoorX, -6.4, 2.9, 1.3, color.Lighter(.2f), 5);

    /// <summary>Lamps on the east wall's top.</summary>
    void Globes() =>
        m.Row(4, (0, 0, 3.4), _ => m.Cylinder((WallLine, WallTop, 0), .12, .5, trim, sides: 5))
            .Glowing(() =>
                m.Row(4, (0, 0, 3.4), _ => m.Ball((WallLine, WallTop + .65, 0), .25, Palette.Lamplight, sides: 6))
            );

    void Trophies() => Finery.Trophies(m, WallLine, WallTop);
}
