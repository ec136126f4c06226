/*
 * Makes the fenced site, the price board over it, and the animation that swaps the site for the
 * finished building. The opening is handed both site and building, and waits inactive. The ground
 * is drawn from the plot's width and depth, so one drawing serves plots of different sizes.
 */
namespace Varnholt.Scenes;

/// <summary>The plot of something that is bought once for diamonds: its site, its price board and its going up.</summary>
static class FacilitySite
{
    public static SceneObject Build(Plot plot) =>
        new SceneObject("Site").Showing(new(m => Ground(m, plot.Width, plot.Depth))).Static();

    public static SceneObject PriceBoard(Sprite picture, Label price)
    {
        var card = new Image(Surfaces.Paper(Theme.Paper, Theme.Radius))
            .Padded(new Edges(14, 14, 14, 22))
            .Holding(Kit.Lines(Kit.Icon(picture, 88), Kit.Pill(price)));
        // At this scale the picture's 88 units come to about 2 in the world (88 * 0.023 = 2.02).
        var panel = new WorldPanel(card) { OnTop = true, UnitSize = 0.023f };
        return new SceneObject("PriceBoard").At(0, 3, 0).With(panel, new ClearOfHud { panel = panel });
    }

    /// <summary>Plays once it is activated: dust rises, the site goes, and the building springs up.</summary>
    public static SceneObject Opening(SceneObject site, SceneObject built, Mesh look, float reach)
    {
        var helper = new SupplyBuildAnimHelper { buildingLevelZeroObject = site, buildingLevelOneObject = built };
        var rising = new SceneObject("Rising").Showing(look).Inactive();
        var (dust, confetti) = (Particles.Dust(reach), Particles.Confetti(reach));
        // The rising mesh appears at 0.35, just as the site is hidden, at 2% of its height, and
        // springs past full height before settling at 1.1. The helper shows the real building only
        // at the end.
        var clip = new Clip(2.8f)
            .Event(0.01f, () => SoundController.Instance.PlaySFX(SFXType.build))
            .Event(0.01f, dust.Play)
            .Event(0.35f, helper.HideLevelZeroObject)
            .Visible(rising, from: 0.35f)
            .Stretch(rising, (0.35f, new Vector3(1, 0.02f, 1)), (1.1f, Vector3.One, Ease.OutBack))
            .Event(0.9f, () => SoundController.Instance.PlaySFX(SFXType.newshop))
            .Event(0.9f, confetti.Play)
            .AtEnd(helper.ShowLevelOneObject);
        return new SceneObject("Opening")
            .Holding(rising, new SceneObject("Dust").With(dust), new SceneObject("Confetti").At(0, 3, 0).With(confetti))
            .With(new Animator().State(BuildAnimHelper.BuildState, clip), helper)
            .Inactive();
    }

    static void Ground(MeshBuilder m, double width, double depth)
    {
        m.Block(default, (width, .08, depth), Palette.Sand);
        // Set in by .2 and shortened by .4, the barriers of neighbouring sides meet in shared
        // corner posts.
        m.Mirror(Axis.Z, () => Barrier(m, (0, 0, depth / 2 - .2), width - .4, yaw: 0));
        m.Mirror(Axis.X, () => Barrier(m, (width / 2 - .2, 0, 0), depth - .4, yaw: 90));
        // A plot 9 deep gets piles at full size; one 18 deep would give 2 and is held to 1.4.
        double scale = Math.Clamp(depth / 9, .7, 1.4);
        using (m.At((-width * .24, .08, -depth * .08), yaw: 15, scale: scale))
            Crates.Stack(m);
        using (m.At((width * .22, .08, -depth * .15), yaw: 80, scale: scale))
        {
            m.Row(3, (.55, 0, 0), _ => m.Block(default, (.48, .25, 3), Palette.Wood));
            m.Row(2, (.55, 0, 0), _ => m.Block((0, .25, 0), (.48, .25, 3), Palette.Wood.Lighter(.2f)));
        }
    }

    static void Barrier(MeshBuilder m, Xyz middle, double length, double yaw)
    {
        using var scope = m.At(middle, yaw);
        // Forced odd so that both ends are yellow: a length of 9 gives 8, which becomes 9.
        int stripes = (int)(length / 1.1) | 1;
        // At least one, because a barrier with a single stripe gives 1 / 3 = 0, and the post
        // spacing divides by this.
        int bays = Math.Max(1, stripes / 3);
        m.Row(bays + 1, (length / bays, 0, 0), _ => m.Block(default, (.2, 1, .2), Palette.White));
        m.Row(
            stripes,
            (length / stripes, 0, 0),
            i => m.Box((0, .7, 0), (length / stripes, .3, .1), i % 2 == 0 ? Palette.Yellow : Palette.Ink)
        );
    }
}
