/*
 * Lays out props, cars, flat pictures and window elements on a stage of its own, and photographs
 * them at normal and at lowest quality. Three builders each return one branch for the walk to
 * spawn: the lawn with its meshes, the flats that stand in the world, and the pictures in the
 * window. Two cameras share the stage, and the studio layer keeps what they see apart.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The kit's props on a lawn, with one of everything that the renderer can draw.</summary>
sealed class PropsTour : Tour
{
    const int StudioLayer = 20;

    static readonly TextStyle Lettering = new()
    {
        Size = 32,
        OutlineWidth = 4,
        OutlineColor = Palette.Ink,
    };

    protected override void Walk()
    {
        // The camera stands at ground height among the props, so its near plane is set 60 units
        // behind it to keep those in front from being cut away. The mask leaves out the studio's
        // layer, so the fountain there is seen only through the studio's own camera.
        var camera = new Camera
        {
            Size = 19,
            Near = -60,
            Background = Palette.Grass,
            CullingMask = ~Layers.Mask(StudioLayer),
        };
        Stage.Spawn(new SceneObject("Camera").At(-2, 0, -2).Turned(45, x: 40).With(camera));
        Stage.Spawn(Lawn());
        Stage.Spawn(Flats());
        Stage.Spawn(Pictures());
        ShotAfter(0.5, "all");

        (Quality.RenderScale, Quality.Shadows) = (0.7f, ShadowQuality.Off);
        // Comes last, since the lowered scale and the missing shadows hold for whatever is drawn
        // after them.
        Shot("lowest-quality");
    }

    static SceneObject Lawn()
    {
        Mesh[] props =
        [
            Street.Bench,
            Street.Bin,
            Street.TrafficCone,
            Plants.Bush,
            Plants.Planter(3.5f, Palette.Pink),
            Plants.PottedPlant,
            Street.Lamp,
            Plants.Hedge(4),
            Street.Fence(3.6f, Palette.White),
            Street.Fountain,
            Plants.Palm,
            Plants.Pine,
            Plants.Tree,
            Plants.RoundTree(Palette.Blossom),
        ];
        var ground = new Mesh(m =>
        {
            m.Checker(default, 60, 60, 3, Palette.Paving, Palette.PavingDark);
            // The water lies 0.02 above the paving, because two surfaces at the same height would
            // flicker through each other. Its yaw of 45 matches the camera's, so that its edge
            // runs straight across the picture.
            using (m.At(default, yaw: 45))
            using (m.With(Surface.Water))
                m.Floor((0, .02, -30), 60, 33, Palette.Water);
        });
        // Props stand four to a row: number 9, the fountain, gets column 1 and row 2, so right is
        // 5 - 7.5 = -2.5 and back is 2 * 6.5 = 13. Static is called while only the props are held,
        // and the cars join after it. They show plain paint, a half-transparent tint, a dark wash
        // and a mirrored scale.
        return new SceneObject("Lawn")
            .Showing(ground)
            .Holding(props.Select((prop, i) => Place(i % 4 * 5 - 7.5f, i / 4 * 6.5f).Showing(prop)))
            .Static()
            .Holding(
                Place(-7, -6).Showing(Cars.Parked, Palette.Blue),
                Place(-2.3f, -6)
                    .With(new MeshView(Cars.Parked) { Paint = Palette.Red, Tint = Color.White.WithAlpha(0.5f) }),
                Place(2.3f, -6).With(new MeshView(Cars.Parked) { Wash = Palette.Ink.WithAlpha(0.85f) }),
                Place(7, -6)
                    .Holding(new SceneObject { LocalScale = new(-1, 1, 1) }.Showing(Cars.Parked, Palette.Yellow))
            );
    }

    static SceneObject Flats()
    {
        // One rendering of the car serves both the tag and the sprite that is filled clockwise to
        // 0.7.
        var car = ModelSprite.Of(Cars.Parked, paint: Palette.Teal);
        var tag = new Row(new Image(car).Sized(56, 56), new Label("+12.4K", Lettering));
        return new SceneObject("Flats").Holding(
            Place(-6, -11, y: 1).With(new WorldPanel(tag) { OnTop = true }),
            Place(-1.5f, -11, y: 1.5f)
                .With(new WorldSprite(car, 3) { FillAmount = 0.7f, FillMode = FillMode.Clockwise }),
            Place(2.5f, -11, y: 1).Turned(0).With(new WorldText("OPEN", Lettering, 1.2f) { FacesCamera = false }),
            Place(7, -11).With(Playing(Particles.Confetti(4)))
        );
    }

    static SceneObject Pictures()
    {
        // The studio's camera draws into this picture and the first image of the row shows it, so
        // both must be given the same object. The studio is spawned here, while the returned
        // element is left for the caller to spawn.
        var picture = new CameraPicture(200, 200);
        var studio = new SceneObject("Studio").Holding(
            new SceneObject("Model").Showing(Street.Fountain),
            new SceneObject("Camera")
                .At(0, 6, -10)
                .Turned(0, x: 27)
                .With(
                    new Camera
                    {
                        Orthographic = false,
                        Target = picture,
                        CullingMask = Layers.Mask(StudioLayer),
                    }
                )
        );
        Stage.Spawn(studio.OnLayer(StudioLayer));
        // The person is gathered into a single mesh first, so that a sprite can be made from it as
        // from the palm and the bench.
        var person = new Mesh(m => m.Add(new Person(Looks.Shoppers[0])));
        return new Element("Pictures")
            .With(new Canvas())
            .Holding(
                new Row(
                    new CameraImage(picture).Sized(260, 260),
                    new Image(ModelSprite.Of(Plants.Palm)).Sized(160, 160),
                    new Image(ModelSprite.Of(Street.Bench)).Sized(160, 160),
                    new Image(ModelSprite.Of(person)).Sized(160, 160)
                ).At(Anchor.Bottom, 0, 20)
            );
    }

    /// <summary>
    /// Hands back the emitter it was given, so that one can be set to play and attached within a
    /// single expression.
    /// </summary>
    static ParticleEmitter Playing(ParticleEmitter emitter)
    {
        emitter.PlaysWhenEnabled = true;
        return emitter;
    }

    /// <summary>By its place on screen, facing the lower right.</summary>
    static SceneObject Place(float right, float back, float y = 0) =>
        new SceneObject("Prop")
            .At(Vector3.Transform(new Vector3(right, y, back), Rotations.FromAngles(0, 45, 0)))
            .Turned(180);
}
