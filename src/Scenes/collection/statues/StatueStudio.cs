/*
 * Builds a portrait set for one statue and a carousel set with a slot for each stage, and makes
 * the icons that show them. Build defines the statue templates before it makes the sets. Film,
 * Slot and Set are common to both: a camera sees just its own layer and draws into a static
 * CameraPicture, which the interface then displays. The components attached to the sets receive
 * the camera and the models, and the cameras start switched off.
 */
namespace Varnholt.Scenes;

/// <summary>The two sets, far under the mall, on which statues are filmed for the panels.</summary>
static class StatueStudio
{
    /// <summary>The sun stands high. Leaning a whole set back lets it shine on the statue's front.</summary>
    const float LeanToTheSun = 32;
    const float CameraPitch = 12;
    /// <summary>
    /// 15 degrees short of facing the camera squarely. Statues uses the same yaw and pitch for its
    /// still pictures, so change them together or a still and its film will differ.
    /// </summary>
    const float FacingTheCamera = 165;
    const float CarouselScale = 0.72f;

    /// <summary>
    /// A single target shared by the films that Icon makes, so two turning icons show the same
    /// statue at any moment.
    /// </summary>
    public static CameraPicture Portrait { get; } = new(400, 460);
    public static CameraPicture Carousel { get; } = new(840, 660);

    public static SceneObject Build()
    {
        Statues.DefineTemplates();
        return new SceneObject("StatueStudio").Holding(
            PortraitSet().At(100, -1000, 0),
            CarouselSet().At(200, -1000, 0)
        );
    }

    /// <summary>Its <c>Owner</c> is the element to place.</summary>
    public static StatuaryIcon Icon(float width, float height, bool canTurn = false)
    {
        var image = new Image().Named("StatueIcon").Sized(width, height);
        // Only an icon that can turn gets a film; for the others it stays null. The film starts
        // inactive, so the still image is what shows at first.
        var film = canTurn ? Kit.Film(Portrait).Fill().Inactive() : null;
        if (film is not null)
            image.Add(film);
        return image.Attach(
            new StatuaryIcon
            {
                image = image,
                film = film,
                PictureOf = Statues.Picture,
            }
        );
    }

    static SceneObject PortraitSet()
    {
        var camera = Film(Portrait, StatuaryCamera.Layer, size: 2.65f, aimHeight: 1.75f);
        var model = Slot(StatuaryCamera.Layer);
        // The fixed turn belongs to the table, which leaves the model's own rotation free as the
        // container.
        return Set(camera, new SceneObject("Table").Turned(FacingTheCamera).Holding(model.Owner))
            .With(
                new StatuaryCamera
                {
                    statuaryCamera = camera,
                    ModelContainer = model.Owner,
                    statuaryModel = model,
                }
            );
    }

    static SceneObject CarouselSet()
    {
        var camera = Film(Carousel, StatuaryListCamera.Layer, size: 2.17f, aimHeight: 1.35f);
        StatuaryListModel[] slots = [.. Enumerable.Range(0, StatueLevel.Stages).Select(_ => CarouselSlot())];
        return Set(camera, [.. slots.Select(slot => slot.Owner)])
            .With(new StatuaryListCamera { listCamera = camera, statuaryListModels = slots });
    }

    static StatuaryListModel CarouselSlot()
    {
        var model = Slot(StatuaryListCamera.Layer);
        // The padlock is the table's sibling, not its child, so it is neither turned nor shrunk
        // with the statue. Its negative Z puts it on the camera's side, in front of the figure.
        var padlock = new SceneObject("Lock")
            .At(0, 0.25f, -1.4f)
            .OnLayer(StatuaryListCamera.Layer)
            .With(new WorldSprite(Icons.Lock, 0.6f));
        var table = new SceneObject("Table").Turned(FacingTheCamera).Scaled(CarouselScale).Holding(model.Owner);
        var slot = new SceneObject("Slot").Holding(table, padlock.Inactive());
        return slot.Attach(
            new StatuaryListModel
            {
                ModelContainer = slot,
                statuaryModel = model,
                lockSprite = padlock,
            }
        );
    }

    static StatuaryModel Slot(int layer) =>
        new SceneObject("Statue")
            .OnLayer(layer)
            .Attach(new StatuaryModel { Level0Model = Statues.Level0Model, AlsoShowInWeeklyMode = true });

    /// <summary>
    /// The camera leans along with its subjects, so the framing is the same at any lean and only
    /// the sunlight falls differently.
    /// </summary>
    static SceneObject Set(Camera camera, params SceneObject[] subjects) =>
        new SceneObject("Set").Turned(0, LeanToTheSun).Holding([camera.Owner, .. subjects]);

    static Camera Film(CameraPicture picture, int layer, float size, float aimHeight)
    {
        var rig = new SceneObject("Camera").Turned(0, CameraPitch);
        // Steps back 10 along its own view from the point to aim at, so that point stays in the
        // middle of the picture whatever the pitch. Far is 20, which leaves as much depth behind
        // the statue as before it.
        return rig.At(Vector3.UnitY * aimHeight - rig.Forward * 10)
            .Attach(
                new Camera
                {
                    Target = picture,
                    OnlyIntoPictures = true,
                    CullingMask = Layers.Mask(layer),
                    Size = size,
                    Far = 20,
                    Shadows = false,
                    Enabled = false,
                }
            );
    }
}
