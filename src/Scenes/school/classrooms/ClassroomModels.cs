namespace Varnholt.Scenes;

/// <summary>A classroom's room: floor, walls, desks and the teachers' desks, in the colour of its subject.</summary>
public static class ClassroomModels
{
    static readonly Color[] Colours =
    [
        Palette.Blue,
        Palette.Orange,
        Palette.Green,
        Palette.Purple,
        Palette.Teal,
        Palette.Red,
        Palette.Yellow,
        Palette.Pink,
        Palette.Navy,
        Palette.Blossom,
        Palette.Gold,
        Palette.Leaf,
        Palette.Bronze,
    ];

    public static Mesh Room(int index) =>
        new(m =>
        {
            const float Half = ClassroomPlan.Side / 2;
            var colour = Colours[index % Colours.Length];
            m.Floor((0, ClassroomPlan.FloorHeight, 0), ClassroomPlan.Side, ClassroomPlan.Side, Palette.Wood);
            m.Block((0, 0, Half - 0.3), (ClassroomPlan.Side, 4, 0.6), colour);
            m.Block((Half - 0.3, 0, 0), (0.6, 4, ClassroomPlan.Side), colour);
            m.Block((-Half + 0.2, 0, 0), (0.4, 1, ClassroomPlan.Side), colour);
            m.Block((1.5, 0, -Half + 0.2), (ClassroomPlan.Side - 6, 1, 0.4), colour);
            m.Block((0, 1.5, Half - 0.7), (7, 2, 0.2), Palette.Ink);
            for (int row = 0; row < ClassroomPlan.SeatRows; row++)
            for (int place = 0; place < ClassroomPlan.SeatsInRow; place++)
                m.Block(ClassroomPlan.Seat(row, place) + new Vector3(0, 0, 0.9f), (1.6, 0.8, 0.8), Palette.DarkWood);
            for (int t = 0; t < ClassroomPlan.TeacherPlaces; t++)
                m.Block(ClassroomPlan.Teacher(t) - new Vector3(0, 0, 0.8f), (2, 0.9, 0.8), colour);
        });
}
