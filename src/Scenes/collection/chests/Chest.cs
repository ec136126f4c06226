/*
 * Holds a chest's looks and builds its body, while the lid and the emblem come from the other
 * halves of the class. The constructor hands the build methods to two meshes, and a third joins
 * them at Hinge to picture the closed chest for Icon. Body and lid stay apart so that the lid can
 * be turned by itself. The origin lies on the floor under the chest's middle, y is up and the
 * front faces positive z.
 */
namespace Varnholt.Scenes;

/// <summary>
/// Gems is the default case wherever the kind is switched on, so a kind added here gets the gem
/// chest's lid, emblem and jewel until it has cases of its own.
/// </summary>
public enum ChestKind
{
    Kit,
    Cards,
    Pieces,
    Gems,
}

/// <summary>A chest in two meshes. Its kind gives the lid and the emblem; its rank, from 0 to 2, the ornaments.</summary>
public sealed partial class Chest
{
    /// <summary>
    /// The lid, the emblem's place and Hinge are all worked out from these sizes, but many details
    /// are fixed numbers that fit them as they are.
    /// </summary>
    const double Width = 2;
    const double Height = 1.05;
    const double Depth = 1.36;
    const double Front = Depth / 2;

    readonly ChestKind kind;
    readonly Color color;
    readonly Color trim;
    readonly Mesh closed;

    /// <summary>
    /// The fields are set before the meshes are made, as the build methods read them.
    /// </summary>
    public Chest(ChestKind kind, int rank, Color color, Color trim, Color light)
    {
        (this.kind, Rank, this.color, this.trim, Light) = (kind, rank, color, trim, light);
        Body = new(BuildBody);
        Lid = new(BuildLid);
        closed = new(m => m.Add(Body).Add(Lid, Hinge));
    }

    /// <summary>Where the lid's origin lies on the body.</summary>
    public static Vector3 Hinge => new(0, (float)Height, (float)-Front);

    public int Rank { get; }

    /// <summary>What shines out of it.</summary>
    public Color Light { get; }
    public Mesh Body { get; }
    public Mesh Lid { get; }
    /// <summary>
    /// The front faces away from a viewer at negative z; a yaw of 180 would show it head on, and
    /// 158 shows some of the side too.
    /// </summary>
    public Sprite Icon => ModelSprite.Of(closed, yaw: 158, pitch: 16);

    void BuildBody(MeshBuilder m)
    {
        // A darker core behind the planks. They are .225 high but .235 apart, so it shows through
        // the gaps of .01 as seams.
        m.Block((0, .08, 0), (Width - .14, Height - .2, Depth - .14), color.Darker(0.12f));
        for (var plank = 0; plank < 3; plank++)
            m.Block((0, .2 + plank * .235, 0), (Width - .08, .225, Depth - .08), color, bevel: .025);
        m.Block((0, .04, 0), (Width + .06, .18, Depth + .06), trim, bevel: .04);
        Frame(m, Height - .16, .16);
        // The glowing floor lies at .97, above the core's top at .93 and below the rim at 1.05, so
        // it is seen once the lid is up. The glow ends with the scope.
        using (m.With(Surface.Glow))
            m.Floor((0, Height - .08, 0), Width - .2, Depth - .2, Light.Lighter(0.6f));
        m.Corners(() => Corner(m));
        m.Mirror(Axis.X, () => Side(m));
        using (m.At((0, .56, Front + .02)))
            Emblem(m);
    }

    /// <summary>The metal edge along which body and lid meet.</summary>
    void Frame(MeshBuilder m, double foot, double height) =>
        m.Mirror(Axis.Z, () => m.Block((0, foot, Front - .04), (Width + .08, height, .16), trim, bevel: .03))
            .Mirror(Axis.X, () => m.Block((Width / 2 - .04, foot, 0), (.16, height, Depth + .06), trim, bevel: .03));

    void Corner(MeshBuilder m)
    {
        // Written for one corner; Corners repeats it at the others.
        using var corner = m.At((Width / 2 - .08, 0, Front - .08));
        if (kind == ChestKind.Pieces)
            m.Cylinder((0, .2, 0), .15, .7, trim, sides: 8);
        else
            m.Block((0, .2, 0), (.22, .7, .22), trim.Darker(0.08f), bevel: .03);
        // The foot is .38 deep, so z .19 puts the jewel on its face; likewise the plain studs at
        // .11 sit on a post .22 deep.
        if (Rank > 0)
            m.Block((0, -.06, 0), (.38, .36, .38), trim, bevel: .07).Ball((0, .13, .19), .07, Jewel);
        else
            m.Ball((0, .38, .11), .05, trim.Lighter(0.5f)).Ball((0, .72, .11), .05, trim.Lighter(0.5f));
    }

    void Side(MeshBuilder m)
    {
        // Below rank 2 the side has a ring for a handle, and the wing is left out.
        if (Rank < 2)
        {
            m.Torus((Width / 2 + .02, .52, 0), .17, .045, trim, Axis.X).Ball((Width / 2, .7, 0), .08, trim);
            return;
        }
        (double, double)[] wing =
        [
            (0, 0),
            (.26, .08),
            (.2, .22),
            (.44, .32),
            (.34, .46),
            (.56, .62),
            (.44, .72),
            (.6, 1.05),
            (.2, .78),
            (0, .5),
        ];
        // The outline runs outward from the side wall; its tip is .6 out and at y 1.35, higher
        // than the body.
        m.Extrude((Width / 2, .3, .3), wing, .12, kind == ChestKind.Pieces ? Color.White : trim, Axis.Z, bevel: .02);
    }

    /// <summary>
    /// Drawn from rank 1 up, except on the temple's gable, which wears it at every rank.
    /// </summary>
    Color Jewel =>
        kind switch
        {
            ChestKind.Kit => Rank == 2 ? Theme.Diamond : Theme.Alert,
            ChestKind.Cards => Rank == 2 ? Theme.Alert : Theme.Money,
            ChestKind.Pieces => Rank == 2 ? Theme.Alert : Theme.Progress,
            _ => Theme.Diamond,
        };
}
