/*
 * Models the billboard as a static mesh with a poster sprite in front, places it by the ground
 * plan and attaches its controller. The poster's height and centre are shared by mesh and sprite,
 * so the two move together.
 */
namespace Varnholt.Scenes;

/// <summary>The billboard beside the car park, whose advertisement brings the cars.</summary>
static class Hoarding
{
    const float PosterHeight = 4.4f;
    const float PosterY = 5.2f;

    /// <summary>
    /// The board is 0.6 taller than the poster: centred at 5.2 it runs from 2.7 to 7.7 and the
    /// poster from 3 to 7.4, leaving a rim of 0.3 above and below.
    /// </summary>
    static readonly Mesh Frame = new(m =>
    {
        m.Box((0, PosterY, 0), (9.4, PosterHeight + .6, .4), Palette.White, bevel: .12)
            .Box((0, 2.55, -.45), (9.2, .14, 1.1), Palette.Gunmetal)
            .Mirror(
                Axis.X,
                () =>
                    m.Block((2.8, 0, .1), (1.1, .4, 1.1), Palette.Stone, bevel: .08)
                        .Block((2.8, 0, .1), (.45, 2.8, .45), Palette.Navy)
            );
        foreach (double x in (double[])[-3, 0, 3])
        {
            m.Beam((x, 7.6, 0), (x, 8.2, -.6), .12, Palette.Gunmetal)
                .Cone((x, 7.95, -.7), .38, .45, Palette.Gunmetal, sides: 6);
            using (m.With(Surface.Glow))
                m.Ball((x, 7.95, -.7), .24, Palette.Lamplight, sides: 6);
        }
    });

    /// <summary>
    /// The board's front lies at z -0.2, and the poster at -0.23 to stay just before it.
    /// FacesCamera is off so that the poster turns with the board.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject("Billboard")
            .At(GroundPlan.Billboard.Centre)
            .Turned(60)
            .Showing(Frame)
            .Static()
            .Holding(
                new SceneObject("Poster")
                    .At(0, PosterY, -0.23f)
                    .With(new WorldSprite(Sprite.Load("customers/poster"), PosterHeight) { FacesCamera = false })
            )
            .With(new BillboardController());
}
