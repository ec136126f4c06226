namespace Varnholt.Scenes;

/// <summary>The view of the school from its south-west corner, like the mall's.</summary>
public static class SchoolCamera
{
    /// <summary>Wider than the mall's opening, so that the first rooms, the main door and the station all show.</summary>
    public const float OpeningSize = 50;

    /// <summary>Down the screen from the middle of the first two classrooms, so that the main door shows below them.</summary>
    const float DownTheScreen = 8;

    /// <summary>
    /// Right of the middle of the first two classrooms, so that the station's sign of arrivals shows whole at the
    /// right edge of a narrow window: the station is where a new player raises the number of students.
    /// </summary>
    const float RightOfMiddle = 3;

    /// <summary>
    /// The first two classrooms in the middle of the view, between the HUD's columns of buttons, with the main door
    /// and the station below them: the first lesson to upgrade and the next room to build are what a new player needs.
    /// </summary>
    public static readonly Vector3 FirstSight =
        (SchoolPlan.Classroom(0).Centre + SchoolPlan.Classroom(1).Centre) / 2
        - UpTheScreen * DownTheScreen
        + RightOfTheScreen * RightOfMiddle;

    /// <summary>The ground's direction that runs up the screen: the way the camera looks, on the level.</summary>
    static Vector3 UpTheScreen =>
        new(MathF.Sin(float.DegreesToRadians(MallCamera.Yaw)), 0, MathF.Cos(float.DegreesToRadians(MallCamera.Yaw)));

    /// <summary>The ground's direction that runs to the right of the screen.</summary>
    static Vector3 RightOfTheScreen => new(UpTheScreen.Z, 0, -UpTheScreen.X);

    /// <summary>
    /// How far out to sea west of the island's landing the view may reach: the room of the buttons down the left of a
    /// narrow window, so that the island, and the launch that sails the school there, can stand clear of them.
    /// </summary>
    const float LeftColumnRoom = 20;

    /// <summary>
    /// The middle of the view stays inside this by half the view's width in x, and half its height in z: from the sea
    /// off the island to the fence, and from the track to the back lawn. The country beyond fills whatever else shows.
    /// </summary>
    static readonly Plot Limits = SchoolPlan.Campus with { West = IslandPlan.Landing.X - LeftColumnRoom };

    /// <summary>A place so far across and up the screen from the first sight, in world units.</summary>
    public static Vector3 Shifted(float across, float up) => FirstSight + RightOfTheScreen * across + UpTheScreen * up;

    public static SceneObject Build() =>
        MallCamera.Build(FirstSight, Limits, OpeningSize, Palette.Grass).With(new OpeningView());
}
