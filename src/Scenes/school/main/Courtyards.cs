/*
 * Fills the gaps in the classroom grid with gardens, all drawn into one piece of scenery. Cells
 * finds the free squares from the school's plan and Draw furnishes each around its centre. The
 * plan counts classrooms whether or not they are open, so a shut one gets no lawn.
 */
namespace Varnholt.Scenes;

/// <summary>The cells of the main building that hold no classroom: lawns with trees, benches and a fountain.</summary>
static class Courtyards
{
    const float LawnHeight = Terrain.PavingLevel + 0.012f;

    public static SceneObject Build() => Grounds.Scenery("Courtyards", Draw);

    static void Draw(MeshBuilder m)
    {
        var cells = Cells().ToArray();
        foreach (var (cell, i) in cells.Select((cell, i) => (cell, i)))
        {
            var c = cell.Centre;
            // The paths lie .01 above the lawn to stay visible; they share a height and colour, so
            // their crossing doesn't show.
            m.Floor((c.X, LawnHeight, c.Z), cell.Width, cell.Depth, Palette.Grass)
                .Floor((c.X, LawnHeight + .01, c.Z), 2.4, cell.Depth, Palette.Paving)
                .Floor((c.X, LawnHeight + .01, c.Z), cell.Width, 2.4, Palette.Paving);
            m.Add(i % 2 == 0 ? Street.Fountain : Plants.Planter(3.5f, Palette.Pink), (c.X, 0, c.Z));
            // Only (4.5, -4.5), the south-east corner, has an even sum and a positive dx, so it
            // alone gets the blossom tree. These offsets are fixed and don't follow the cell's
            // size.
            foreach (
                var (dx, dz) in new (float, float)[] { (-4.5f, -4.5f), (4.5f, 4.5f), (-4.5f, 4.5f), (4.5f, -4.5f) }
            )
                m.Add(
                    (dx + dz) % 2 == 0 && dx > 0 ? Plants.RoundTree(Palette.Blossom) : Plants.Tree,
                    (c.X + dx, 0, c.Z + dz)
                );
            m.Add(Street.Bench, (c.X - 2.6f, 0, c.Z - 4), yaw: 0).Add(Street.Bench, (c.X + 2.6f, 0, c.Z + 4), yaw: 180);
            m.Add(Plants.Hedge(5), (c.X - 4.5f, 0, c.Z), yaw: 90).Add(Plants.Hedge(5), (c.X + 4.5f, 0, c.Z), yaw: 90);
        }
    }

    /// <summary>Every cell of the building's grid without a classroom in it.</summary>
    static IEnumerable<Plot> Cells()
    {
        var rooms = Enumerable.Range(0, SchoolPlan.ClassroomCount).Select(SchoolPlan.Classroom).ToArray();
        for (int column = -1; column <= 2; column++)
        for (int row = 0; row <= 3; row++)
        {
            var centre = new Vector3(
                SchoolPlan.CorridorX(column) + SchoolPlan.ClassroomPitch / 2,
                0,
                SchoolPlan.CorridorZ(row) + SchoolPlan.ClassroomPitch / 2
            );
            // Testing the centre is enough because cells and classrooms are taken to share one
            // grid.
            if (!rooms.Any(room => room.Contains(centre)))
                yield return Plot.Around(centre, ClassroomPlan.Side, ClassroomPlan.Side);
        }
    }
}
