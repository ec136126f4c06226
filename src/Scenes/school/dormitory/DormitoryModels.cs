namespace Varnholt.Scenes;

/// <summary>The dormitory's hall and rooms, and its beds made and unmade.</summary>
public static class DormitoryModels
{
    public static readonly Mesh Room = new(m =>
    {
        m.Floor((0, 0.03, 0), DormitoryPlan.RoomWidth, 16, Palette.Wood);
        m.Block((DormitoryPlan.RoomWidth / 2 - 0.2, 0, 0), (0.4, 3, 16), Palette.Plaster);
        m.Block((0, 0, 8 - 0.2), (DormitoryPlan.RoomWidth, 3.5, 0.4), Palette.Plaster);
        m.Block((0, 0, 6.8), (1.8, 1.4, 0.8), Palette.Brick);
    });

    public static readonly Mesh MadeBed = new(m =>
    {
        m.Block((0, 0, 0), (1.4, 0.6, 2.4), Palette.DarkWood);
        m.Block((0, 0.6, 0.2), (1.3, 0.25, 1.9), Palette.Blue);
        m.Block((0, 0.6, -0.9), (1.1, 0.3, 0.5), Palette.White);
    });

    public static readonly Mesh UnmadeBed = new(m =>
    {
        m.Block((0, 0, 0), (1.4, 0.6, 2.4), Palette.DarkWood);
        m.Block((0.1, 0.6, 0.5), (1.4, 0.35, 1.2), Palette.Blue);
        m.Block((-0.2, 0.6, -0.9), (0.9, 0.3, 0.5), Palette.White);
    });

    public static void Hall(MeshBuilder m, Vector3 centre)
    {
        var (width, depth) = (DormitoryPlan.Width, DormitoryPlan.Depth);
        m.Floor((centre.X, 0.02, centre.Z), width, depth, Palette.PavingDark);
        m.Block((centre.X, 0, centre.Z + depth / 2 - 0.3), (width, 4, 0.6), Palette.Brick);
        m.Block((centre.X + width / 2 - 0.3, 0, centre.Z), (0.6, 4, depth), Palette.Brick);
    }
}
