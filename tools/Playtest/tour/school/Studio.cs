using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>A patch of campus lawn under the game's own camera angle, for models seen without the rest of the school.</summary>
static class Studio
{
    public static Camera Open(Vector3 centre, float size)
    {
        var camera = new Camera
        {
            Size = size,
            Near = -80,
            Background = Palette.Grass,
        };
        Stage.Spawn(new SceneObject("Camera").At(centre).Turned(45, x: 40).With(camera));
        var ground = new Mesh(m =>
            m.Checker(default, 80, 80, 4, Palette.Grass, Palette.Grass.Lighter(0.08f))
                .Floor((0, .01, -14), 80, 6, Palette.Paving)
        );
        Stage.Spawn(new SceneObject("Lawn").At(centre with { Y = Terrain.PavingLevel }).Showing(ground).Static());
        return camera;
    }
}
