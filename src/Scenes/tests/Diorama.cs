namespace Varnholt.Scenes;

/// <summary>
/// A small square of the mall for the tests of drawing: its camera, turned as the mall's, its sun, and models that hold
/// still or move, each kind under an object of its own that the tests can hide. It stands at the world's origin, in view
/// above the strip.
/// </summary>
static class Diorama
{
    const float Distance = 60;

    /// <summary>Half the height of the view, in units of the ground.</summary>
    const float ViewSize = 24;
    const float NearSize = 13;

    const float Lawn = 70;
    const float Plaza = 44;
    const int WeaponTier = 6;
    const int WeaponsInARow = 5;
    const float WeaponPitch = 2.4f;

    /// <summary>Across the screen and into it, for the camera's corner view.</summary>
    static readonly Vector3 Across = Vector3.Normalize(new(1, 0, -1)),
        Into = Vector3.Normalize(new(1, 0, 1));

    /// <summary>The middle of the view lies nearer than the models, so that they clear the strip along the bottom.</summary>
    static readonly Vector3 Aim = Place(0, -9);

    static readonly Mesh Ground = new(m =>
    {
        m.Floor((0, -0.05, 0), Lawn, Lawn, Palette.Grass);
        m.Checker((0, 0, 0), Plaza, Plaza, 2, Palette.Paving, Palette.PavingDark);
    });

    static readonly Mesh Plinth = new(m =>
        m.Cylinder((0, 0, 0), 0.9, 0.5, Palette.Stone, sides: 10).Cylinder((0, 0.5, 0), 0.75, 0.08, Palette.White)
    );

    public static SceneObject Camera() => Camera(ViewSize, Aim);

    /// <summary>A nearer view of the middle of the square, with the shoppers and the weapons in front of them.</summary>
    public static SceneObject NearCamera() => Camera(NearSize, Place(0, -8));

    static SceneObject Camera(float size, Vector3 aim)
    {
        var rig = new SceneObject("Main Camera").Turned(MallCamera.Yaw, MallCamera.Pitch);
        var camera = new Camera
        {
            Size = size,
            Near = -Distance,
            Far = 3 * Distance,
            Background = Palette.Grass,
        };
        return rig.At(aim - rig.Forward * Distance).With(camera);
    }

    public static SceneObject Light() => new SceneObject("Main Light").With(new MainLight());

    /// <summary>The ground with its hedges and trees, merged as the mall merges what never moves.</summary>
    public static SceneObject StaticScene()
    {
        var scene = new SceneObject("StaticScene").Holding(new SceneObject("Ground").Showing(Ground).Static());
        const float Edge = Plaza / 2 + 2;
        const int Trees = 9;
        for (int i = 0; i < Trees; i++)
        {
            float along = -Edge + i * (2 * Edge / (Trees - 1));
            scene.Add(
                new SceneObject("Tree").At(Edge, 0, along).Showing(i % 2 == 0 ? Plants.Tree : Plants.Pine).Static()
            );
            scene.Add(
                new SceneObject("Tree").At(along, 0, Edge).Showing(i % 2 == 0 ? Plants.Pine : Plants.Tree).Static()
            );
        }
        scene.Add(new SceneObject("Hedge").At(-Edge, 0, 0).Turned(90).Showing(Plants.Hedge(2 * Edge)).Static());
        scene.Add(new SceneObject("Hedge").At(0, 0, -Edge).Showing(Plants.Hedge(2 * Edge)).Static());
        return scene;
    }

    /// <summary>A shop's room at a middle tier, merged into the scenery.</summary>
    public static SceneObject StaticShop() =>
        new SceneObject("StaticShop").At(Place(-9.5f, 11)).Showing(ShopRoom.MeshOf(0, 4)).Static();

    /// <summary>Another shop's room on a slow turntable, drawn afresh every frame.</summary>
    public static SceneObject DynamicShop() =>
        new SceneObject("DynamicShop")
            .At(Place(9.5f, 11))
            .Holding(new SceneObject("Room").Showing(ShopRoom.MeshOf(3, 4)))
            .With(new Rotate { rotationSpeed = 6 });

    public static SceneObject StaticWeapon() => Weapons("StaticWeapon", -11, moving: false, merged: true);

    public static SceneObject DynamicWeapon() => Weapons("DynamicWeapon", 1.4f, moving: true, merged: false);

    /// <summary>Still weapons that are not merged into the scenery, for a pool that merges them itself.</summary>
    public static SceneObject LooseWeapon() => Weapons("Weapons", -4.8f, moving: false, merged: false);

    /// <summary>Shoppers walking round the square.</summary>
    public static SceneObject DynamicMan()
    {
        const int Walkers = 6;
        const float Radius = 5;
        var ring = new SceneObject("DynamicMan").At(Place(0, -1)).With(new Rotate { rotationSpeed = 25 });
        for (int i = 0; i < Walkers; i++)
        {
            var spoke = new SceneObject("Spoke").Turned(360f * i / Walkers);
            spoke.Add(new Person(Looks.Shoppers[i % Looks.Shoppers.Count]).At(Radius, 0, 0).Doing(Poses.Walk));
            ring.Add(spoke);
        }
        return ring;
    }

    static Vector3 Place(float across, float into) => Across * across + Into * into;

    static SceneObject Weapons(string name, float from, bool moving, bool merged)
    {
        const float Depth = -9;
        var row = new SceneObject(name);
        for (int i = 0; i < WeaponsInARow; i++)
        {
            var plinth = new SceneObject("Plinth").At(Place(from + i * WeaponPitch, Depth)).Showing(Plinth);
            var weapon = new SceneObject("Weapon")
                .At(0, 1.4f, 0)
                .Turned(-MallCamera.Yaw)
                .Showing(Scenes.Weapons.OnDisplay(i + (moving ? WeaponsInARow : 0), WeaponTier));
            if (moving)
                weapon.With(new Rotate { rotationSpeed = 60 + 15 * i });
            if (merged)
            {
                plinth.Static();
                weapon.Static();
            }
            row.Add(plinth.Holding(weapon));
        }
        return row;
    }
}
