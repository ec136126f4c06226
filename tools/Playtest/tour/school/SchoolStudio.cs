using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>A lawn with a camera from the corner, where the school's models are lined up across the picture.</summary>
static class SchoolStudio
{
    /// <summary>Boots the game for its wallet and data, and then leaves its scene for an empty one.</summary>
    public static void BootEmpty(Driver game)
    {
        game.Boot();
        Stage.Define("Studio", () => []);
        Stage.Load("Studio");
        game.Frames(3);
    }

    public static Camera Open(float size, Color? ground = null)
    {
        var camera = new Camera
        {
            Size = size,
            Near = -200,
            Background = ground ?? Palette.Grass,
        };
        Stage.Spawn(new SceneObject("StudioCamera").At(0, 0, 0).Turned(45, x: 40).With(camera));
        Stage.Spawn(FloatingAmounts.Settings());
        return camera;
    }

    /// <summary>Paving under everything, with the sea beyond <paramref name="seaBack"/> when it is given.</summary>
    public static SceneObject Ground(float seaBack = float.NaN) =>
        Stage.Spawn(
            new SceneObject("StudioGround")
                .Showing(
                    new Mesh(m =>
                    {
                        using var turned = m.At(default, yaw: 45);
                        m.Checker((0, -0.02, 0), 160, 160, 4, Palette.Paving, Palette.PavingDark);
                        if (!float.IsNaN(seaBack))
                            using (m.With(Surface.Water))
                                m.Floor((0, 0.01, seaBack + 40), 160, 80, Palette.Water);
                    })
                )
                .Static()
        );

    /// <summary>By its place on screen: right across the picture and back into it.</summary>
    public static Vector3 Place(float right, float back, float y = 0) =>
        Vector3.Transform(new Vector3(right, y, back), Rotations.FromAngles(0, 45, 0));
}
