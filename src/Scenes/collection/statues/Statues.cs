namespace Varnholt.Scenes;

/// <summary>The fourteen statues at every level, by store id. A figure stands on the origin, its pedestal below.</summary>
public static class Statues
{
    public const float PedestalHeight = 0.6f;

    const float IconYaw = 165;
    const float IconPitch = 12;
    const float IconAspect = 0.85f;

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

    /// <summary>A figure waiting to be unveiled: only its boots and its raised sword show from under the cloth.</summary>
    static readonly Mesh Veiled = new(m =>
    {
        var (cloth, fold) = (Palette.Purple, Palette.Purple.Darker(0.14f));
        m.Lathe(
                (0, 0.16, 0),
                [(0.85, 0), (0.46, 0.8), (0.66, 1.3), (0.27, 1.5), (0.46, 1.85), (0.24, 2.2)],
                cloth,
                sides: 6
            )
            .Cylinder((0, 0.86, 0), 0.56, 0.18, Palette.Gold, sides: 6)
            .Rod((0.4, 1.2, 0), (0.95, 1.85, 0.1), 0.3, fold, sides: 4, endRadius: 0.15)
            .Box((0.97, 1.98, 0.1), (0.55, 0.14, 0.16), Palette.Gold)
            .Cone((0.97, 2.05, 0.1), 0.16, 1.1, Palette.White, sides: 4)
            .Mirror(
                Axis.X,
                () =>
                    m.Block((0.27, 0, 0.55), (0.34, 0.24, 0.7), Palette.Steel)
                        .Rod((0.42, 1, 0.6), (0, 0.95, 0.56), 0.24, Palette.Gold, sides: 3, endRadius: 0.04)
            );
    });

    public static int Count => Figures.Length;

    /// <summary>The emblem of what each statue covers: the whole mall, then each shop.</summary>
    public static IReadOnlyList<Sprite> Emblems =>
        field ??= [Icons.Crown, .. Enumerable.Range(0, Count - 1).Select(Weapons.ShopIcon)];

    public static Color ColorOf(int storeId) =>
        storeId == StatuaryPiece.MallStatueId ? Theme.Money : ShopStyle.Of(storeId - 1).Color;

    public static void DefineTemplates()
    {
        foreach (var storeId in Enumerable.Range(0, Count))
        foreach (var level in Enumerable.Range(1, StatueLevel.Highest))
            Templates.Define(StatuaryModel.PathOf(storeId, level), () => Assemble(Figure(storeId, level), level));
    }

    public static SceneObject Level0Model() => Assemble(Veiled, 1);

    /// <summary>At level 0, the silhouette of level 1.</summary>
    public static Sprite Picture(int storeId, int level) =>
        ModelSprite.Of(Whole(storeId, level), IconYaw, IconPitch, IconAspect);

    public static Mesh Figure(int storeId, int level) =>
        Mesh.Of(
            (storeId, level),
            m => m.AddRecolored(Carving(storeId, StatueLevel.Stage(level)), FinishOf(level).Cast)
        );

    static StatueFinish FinishOf(int level) => StatueFinish.All[StatueLevel.Finish(level)];

    static Mesh Carving(int storeId, int stage) =>
        Mesh.Of((storeId, stage), m => Figures[storeId][stage](new Sculptor(m) { Stage = stage, Shop = storeId - 1 }));

    static Mesh Whole(int storeId, int level) =>
        Mesh.Of(
            (storeId, level),
            m =>
            {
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

    static SceneObject Assemble(Mesh figure, int level) =>
        new SceneObject("Figure")
            .Showing(figure)
            .Holding(new SceneObject(StatuaryModel.PedestalName).Showing(Pedestal(level)));
}
