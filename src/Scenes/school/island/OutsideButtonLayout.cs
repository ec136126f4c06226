namespace Varnholt.Scenes;

/// <summary>
/// A sign inside the shut gate of every classroom after the first, while it is not built: the classroom's name over a
/// plaque with its price, raised when the money is there and sunk while it is not, or a padlock while the classroom
/// before it is not built either. It faces the camera's corner. Its words fade while they lie under the HUD.
/// </summary>
public static class OutsideButtonLayout
{
    const float PostHeight = 3.2f;
    const float PlaqueWidth = 4.6f;
    const float PlaqueHeight = 1.5f;
    const float TitleHeight = 0.75f;
    const float CostHeight = 0.8f;
    const float NoteHeight = 0.5f;
    const float Raised = 0.4f;
    const float Sunk = 0.12f;

    /// <summary>Beside the gate, on the east, clear of the way in and of the site's own board.</summary>
    static readonly Vector3 Spot = new(ClassroomPlan.DoorX + 3.2f, 0, -ClassroomPlan.Side / 2 + 1.4f);

    /// <summary>The title's colours by the city's scenery variant: the classroom's name in the country's tones.</summary>
    static readonly Color[] TitleColors =
    [
        Palette.White,
        Color.Hex(0xFFE9A8),
        Color.Hex(0xDFF6FF),
        Color.Hex(0xFFE0E6),
        Color.Hex(0xE8FFD8),
    ];

    static readonly Color[] OutlineColors =
    [
        Theme.Ink,
        Color.Hex(0x5A3A12),
        Color.Hex(0x163E66),
        Color.Hex(0x6A1B3A),
        Color.Hex(0x1E4D1A),
    ];

    public static SceneObject Build() =>
        new SceneObject("OutsideButtons").Holding(
            Enumerable
                .Range(1, Math.Max(0, Math.Min(SchoolPlan.ClassroomCount, ShopBase.ShopList.Count) - 1))
                .Select(Sign)
        );

    static SceneObject Sign(int index)
    {
        var title = Text(TextStyles.Light, TitleHeight, PlaqueWidth + 1.5f);
        var cost = Text(TextStyles.Light, CostHeight, PlaqueWidth - 1.6f);
        var note = Text(TextStyles.Heading.Wrapped(), NoteHeight, PlaqueWidth - 1.3f, lines: 2);
        var raised = new SceneObject("Raised").Showing(Plaque(pressed: false));
        var sunk = new SceneObject("Sunk").Showing(Plaque(pressed: true));
        var area = new SceneObject("Price")
            .At(0, PostHeight, 0)
            .Holding(
                raised,
                sunk,
                new SceneObject("Cost").At(0.55f, 0, -Raised - 0.05f).With(cost, new ClearOfHud { panel = cost })
            );
        var padlock = new SceneObject("Lock")
            .At(0, PostHeight, 0)
            .Showing(Padlock)
            .Holding(new SceneObject("Note").At(0.55f, 0, -Sunk - 0.05f).With(note, new ClearOfHud { panel = note }));
        var sign = new SceneObject($"OutsideButton{index + 1}")
            .At(SchoolPlan.Classroom(index).Centre + Spot)
            .Turned(MallCamera.Yaw)
            .Showing(Post)
            .Holding(
                area,
                padlock,
                new SceneObject("Title").At(0, PostHeight + 1.45f, -0.1f).With(title, new ClearOfHud { panel = title })
            )
            // Only the plaque and the title take a tap, which opens the classroom as the rest of its plot does.
            .Tappable(
                new BoxCollider
                {
                    Center = new(0, PostHeight + 0.4f, 0),
                    Size = new(PlaqueWidth, PlaqueHeight + 1.8f, 0.6f),
                }
            );
        return sign.With(
            new OutsideButton
            {
                clickAreaManager = sign.Require<ClickAreaManager>(),
                buttonImage = raised,
                buttonImagePressed = sunk,
                costText = cost,
                unlockText = note,
                lessonTitle = title,
                lockImage = padlock,
                buttonArea = area,
                unlockLessonId = index,
                textColors = TitleColors,
                ShadowColors = OutlineColors,
            },
            new ShownWhileShut { Classroom = index }
        );
    }

    static WorldText Text(TextStyle style, float letterHeight, float width, int lines = 1)
    {
        var text = new WorldText("", style, letterHeight) { FacesCamera = false };
        text.Label.Sized(width / text.UnitSize, letterHeight * 1.3f * lines / text.UnitSize);
        return text;
    }

    static readonly Mesh Post = new(m =>
        m.Block(default, (0.8, 0.25, 0.8), Palette.Stone, bevel: 0.06)
            .Block(default, (0.3, PostHeight, 0.3), Palette.DarkWood)
            .Block(
                (0, PostHeight - PlaqueHeight / 2 - 0.1, 0.05),
                (PlaqueWidth + 0.3, PlaqueHeight + 0.3, 0.18),
                Palette.Wood
            )
    );

    /// <summary>A plaque with a coin, raised and green, or sunk and grey-green while the money falls short.</summary>
    static Mesh Plaque(bool pressed) =>
        Mesh.Of(
            ("outside button", pressed),
            m =>
            {
                double depth = pressed ? Sunk : Raised;
                var face = pressed ? Theme.Buy.Darker(0.35f) : Theme.Buy;
                m.Box((0, 0, -depth / 2), (PlaqueWidth, PlaqueHeight, depth), face.Darker(0.3f), bevel: 0.1)
                    .Box((0, 0.04, -depth / 2 - 0.03), (PlaqueWidth - 0.2, PlaqueHeight - 0.2, depth), face, bevel: 0.1)
                    .Disc(
                        (-PlaqueWidth / 2 + 0.75, 0, -depth - 0.05),
                        0.45,
                        Palette.Gold,
                        Axis.Z,
                        sides: 10,
                        backwards: true
                    )
                    .Disc(
                        (-PlaqueWidth / 2 + 0.75, 0, -depth - 0.07),
                        0.3,
                        Palette.Yellow,
                        Axis.Z,
                        sides: 10,
                        backwards: true
                    );
            }
        );

    /// <summary>A grey plaque with a padlock, for a classroom whose neighbour is not built yet.</summary>
    static readonly Mesh Padlock = new(m =>
        m.Box((0, 0, -Sunk / 2), (PlaqueWidth, PlaqueHeight, Sunk), Theme.Unavailable, bevel: 0.06)
            .Box((-PlaqueWidth / 2 + 0.75, -0.15, -Sunk - 0.08), (0.75, 0.6, 0.14), Palette.Gold, bevel: 0.06)
            .Torus(
                (-PlaqueWidth / 2 + 0.75, 0.22, -Sunk - 0.08),
                0.24,
                0.07,
                Palette.Steel,
                Axis.Z,
                sides: 8,
                tubeSides: 4
            )
    );
}
