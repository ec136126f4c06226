namespace Varnholt.Scenes;

/// <summary>The school's train: a locomotive heading east and its cabins, each standing on its middle.</summary>
public static class TrainModels
{
    public static readonly Vector3 Chimney = new(2.2f, 4.2f, 0);

    public static readonly Mesh Locomotive = new(m =>
    {
        m.Block((0, 0.5, 0), (StationPlan.CabinLength - 0.6, 1, 3.2), Palette.Ink);
        m.Block((-2, 1.5, 0), (3.4, 2.8, 3.2), Palette.Red, bevel: 0.2, top: Palette.Ink);
        m.Cylinder((1.3, 2.4, 0), 1.2, 4.6, Palette.Green, axis: Axis.X);
        m.Cylinder(Chimney - new Vector3(0, 1.4f, 0), 0.45, 1.4, Palette.Ink);
        m.Corners(() => m.Cylinder((2.4, 0.8, 1.7), 0.8, 0.3, Palette.Gold, axis: Axis.Z));
    });

    public static readonly Mesh Cabin = new(m =>
    {
        m.Block((0, 0.5, 0), (StationPlan.CabinLength - 0.8, 0.6, 3), Palette.Ink);
        m.Block((0, 1.1, 0), (StationPlan.CabinLength - 1, 2.6, 3.1), Palette.Yellow, bevel: 0.2, top: Palette.White);
        m.Corners(() => m.Cylinder((2.8, 0.6, 1.6), 0.6, 0.3, Palette.Gunmetal, axis: Axis.Z));
    });
}
