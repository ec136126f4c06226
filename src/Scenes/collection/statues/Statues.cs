/*
 * Turns a store id and a level into meshes, pictures and templates. StatueLevel splits the level
 * into a stage, which picks the carving, and a finish, which picks the colours. Carving runs the
 * figure's recipe in greys and gold, and Figure recolours the result. From there the path forks:
 * Whole merges figure and pedestal into one mesh for a sprite, while Assemble keeps them as two
 * scene objects for the templates.
 */
namespace Varnholt.Scenes;

/// <summary>The fourteen statues at every level, by store id. A figure stands on the origin, its pedestal below.</summary>
public static class Statues
{
    public const float PedestalHeight = 0.6f;

    /// <summary>
    /// Yaw and pitch equal those of the camera and table in StatueStudio, so stills and films show
    /// the same view.
    /// </summary>
    const float IconYaw = 165;
    const float IconPitch = 12;
    const float IconAspect = 0.85f;

    /// <summary>
    /// The position is the store id and the inner index is the stage. Reordering gives shops each
    /// other's statues, and each list needs an entry for every stage.
    /// </summary>
    static readonly Action<Sculptor>[][] Figures =
    [
        FounderFigure.Stages,
        KnightFigure.Stages,
        ArcherFigure.Stages,
        SheriffFigure.Stages,
        ShooterFigure.Stages,
        TankerFigure.Stages,
        MarksmanFigure.Stages,
        GunnerFigure.Stages,
        RocketeerFigure.Stages,
        MechFigure.Stages,
        PilotFigure.Stages,
        ScientistFigure.Stages,
        WizardFigure.Stages,
        SpacefarerFigure.Stages,
    ];

    /// <summary>A sculptor's block: the head and one waving arm are out, and the ladder and the mallet wait for more.</summary>
    static readonly Mesh HalfCarved = new(m =>
    {
        var (rock, carved) = (Palette.Steel.Darker(0.12f), Palette.White);
        m.Taper(default, (1.45, 1.05, 1.2), (1.3, 1.05), rock, top: Palette.Steel)
            .Taper((-0.42, 1.05, 0), (0.46, 0.75, 1.05), (0.25, 0.6), rock, top: Palette.Steel)
            .Block((0.08, 1.05, 0), (0.8, 0.5, 0.55), carved)
            .Block((0.08, 1.58, 0.05), (0.8, 0.74, 0.7), carved, top: Palette.Stone)
            .Beam((0.45, 1.35, 0), (0.95, 2.15, 0), 0.26, carved);
        // The head's front is at z 0.05 + 0.7 / 2 = 0.4, so the eyes lie just before it.
        using (m.At((0.08, 1.95, 0.41)))
            m.Row(2, (0.34, 0, 0), _ => m.Panel(default, 0.12, 0.18, Palette.Ink));
        using (m.At((-0.32, 0, 0)))
        {
            m.Row(2, (0.55, 0, 0), _ => m.Rod((0, 0, 0.9), (0, 1.35, 0.55), 0.08, Palette.Orange, sides: 3));
            // The rails lean back 0.35 over a height of 1.35, which is about 0.085 for each 0.33
            // climbed. The rungs step back by as much and so stay on the rails.
            for (var rung = 1; rung <= 3; rung++)
                m.Panel((0, 0.33 * rung, 0.92 - 0.085 * rung), 0.55, 0.11, Palette.Orange);
        }
        m.Rod((0.42, 0.2, 0.8), (0.55, 1, 0.58), 0.07, Palette.Wood, sides: 3)
            .Block((0.42, 0, 0.78), (0.5, 0.3, 0.3), Palette.Red);
    });

    public static int Count => Figures.Length;

    /// <summary>The emblem of what a statue covers: the whole mall, or the picture of its shop.</summary>
    public static Sprite Emblem(int storeId) =>
        storeId == StatuaryPiece.MallStatueId ? Icons.Crown : Weapons.OfShop(Math.Min(storeId, Count - 1) - 1);

    /// <summary>
    /// Shops have store ids from 1 but styles from 0, hence the subtraction. The mall's statue
    /// belongs to no shop and is dealt with first.
    /// </summary>
    public static Color ColorOf(int storeId) =>
        storeId == StatuaryPiece.MallStatueId ? Theme.Money : ShopStyle.Of(storeId - 1).Color;

    public static void DefineTemplates()
    {
        // Levels start at 1 because level 0 has one model for all stores, Level0Model. Each pass
        // has its own storeId and level, so a factory that runs later still builds the right
        // statue.
        foreach (var storeId in Enumerable.Range(0, Count))
        foreach (var level in Enumerable.Range(1, StatueLevel.Highest))
            Templates.Define(StatuaryModel.PathOf(storeId, level), () => Assemble(Figure(storeId, level), level));
    }

    /// <summary>
    /// The 1 only picks the pedestal, that of level 1.
    /// </summary>
    public static SceneObject Level0Model() => Assemble(HalfCarved, 1);

    /// <summary>At level 0, the silhouette of level 1.</summary>
    public static Sprite Picture(int storeId, int level) =>
        ModelSprite.Of(Whole(storeId, level), IconYaw, IconPitch, IconAspect);

    /// <summary>
    /// Levels with the same stage share a shape and differ in colour alone.
    /// </summary>
    public static Mesh Figure(int storeId, int level) =>
        Mesh.Of(
            (storeId, level),
            m => m.AddRecolored(Carving(storeId, StatueLevel.Stage(level)), FinishOf(level).Cast)
        );

    static StatueFinish FinishOf(int level) => StatueFinish.All[StatueLevel.Finish(level)];

    /// <summary>
    /// Shop counts from 0, so the founder at store 0 gets -1.
    /// </summary>
    static Mesh Carving(int storeId, int stage) =>
        Mesh.Of((storeId, stage), m => Figures[storeId][stage](new Sculptor(m) { Stage = stage, Shop = storeId - 1 }));

    static Mesh Whole(int storeId, int level) =>
        Mesh.Of(
            (storeId, level),
            m =>
            {
                // Level 0 takes the finished level 1, pedestal included, and blends each colour
                // towards the darkness by that colour's alpha; an alpha of 0.75 would leave a
                // quarter of the original. The target is made opaque first, so the silhouette
                // doesn't turn see-through.
                var dark = StatueLevel.Darkness;
                if (level > 0)
                    m.Add(Figure(storeId, level)).Add(Pedestal(level));
                else
                    m.AddRecolored(Whole(storeId, 1), color => Color.Lerp(color, dark.WithAlpha(1), dark.A));
            }
        );

    /// <summary>It widens with the stage, and has a stud on each face for every finish so far.</summary>
    static Mesh Pedestal(int level) =>
        Mesh.Of(
            level,
            m =>
            {
                // The blocks stack from -0.6 through -0.46 and -0.12 up to 0, where the figure
                // stands, so a new PedestalHeight needs new offsets too. The side runs from 1.9 at
                // stage 0 to 2.32 at stage 3. Six finishes give at most six studs, 5 * 0.28 + 0.24
                // = 1.64 wide, which fits the narrowest face of 1.8; a seventh would not.
                var (finish, side) = (FinishOf(level), 1.9 + 0.14 * StatueLevel.Stage(level));
                m.Block((0, -PedestalHeight, 0), (side + 0.25, 0.14, side + 0.25), Palette.Stone)
                    .Block((0, -0.46, 0), (side - 0.1, 0.34, side - 0.1), finish.Deep)
                    .Block((0, -0.12, 0), (side + 0.1, 0.12, side + 0.1), Palette.White)
                    .Around(
                        4,
                        _ =>
                            m.Row(
                                StatueLevel.Finish(level) + 1,
                                (0.28, 0, 0),
                                _ => m.Cone((0, -0.29, side / 2 - 0.05), 0.12, 0.1, finish.Trim, Axis.Z, sides: 4)
                            )
                    );
            }
        );

    /// <summary>
    /// The pedestal is a child under StatuaryModel's own name for it, apart from the figure's mesh,
    /// so keep the name in step with that class.
    /// </summary>
    static SceneObject Assemble(Mesh figure, int level) =>
        new SceneObject("Figure")
            .Showing(figure)
            .Holding(new SceneObject(StatuaryModel.PedestalName).Showing(Pedestal(level)));
}
