/*
 * Sets four flat sprites cruising just above the water's surface, to be seen as shadows of
 * creatures beneath it. The sprites start without a picture; SchoolBackSpriteManager gets one
 * drawn outline for each scenery variant and a tint, all aimed at the same four sprites. An
 * outline's place in Outlines is its variant number, so the order there matters.
 */
namespace Varnholt.Scenes;

/// <summary>Shadows that glide under the water: one kind of creature for each scenery variant.</summary>
static class SeaLife
{
    // A whale, a shoal, a shark, a ray and a turtle, each heading up.
    static readonly string[] Outlines =
    [
        "M32 2Q44 4 43 22l9 9-10-2Q39 42 34 51l11 10-13-4-13 4 11-10Q25 42 22 29l-10 2 9-9Q20 4 32 2z",
        "M32 2q7 9 1 18l4 6H27l4-6q-6-9 1-18zM16 26q7 9 1 18l4 6H11l4-6q-6-9 1-18zM47 34q7 9 1 18l4 6H42l4-6q-6-9 1-18z",
        "M32 1Q39 9 39 20l13 13-14-4Q37 42 34 52l6 11-8-5-6 3 4-9Q27 42 26 29l-14 4 13-13Q25 9 32 1z",
        "M27 6l5 4 5-4Q44 20 62 28Q42 32 34 42l-2 21-2-21Q22 32 2 28Q20 20 27 6z",
        "M32 4q7 2 4 13l6 4q12-3 16 10l-13-3q2 12-4 19l7 9-11-5-5 5-5-5-11 5 7-9q-6-7-4-19L6 31q4-13 16-10l6-4q-3-11 4-13z",
    ];

    public static SceneObject Build()
    {
        // This must be a finished array, not a lazy query: the swimmers, the sprite units and the
        // shadow unit have to refer to the same four objects, and a query would make new ones each
        // time it was read.
        WorldSprite[] shadows =
        [
            .. Enumerable.Range(0, 4).Select(_ => new WorldSprite(null, 6) { FacesCamera = false }),
        ];
        return new SceneObject("SeaLife")
            .Holding(shadows.Select(Swimmer))
            .With(
                new SchoolBackSpriteManager
                {
                    SpriteUnits =
                    [
                        .. Outlines.Select(
                            (outline, variant) =>
                                new SchoolBackSpriteManager.SpriteUnit(
                                    Sprite.Draw(
                                        $"sea life {variant}",
                                        64,
                                        64,
                                        $"""<path d="{outline}" fill="#fff"/>"""
                                    ),
                                    [variant],
                                    shadows
                                )
                        ),
                    ],
                    ShadowUnits = [new(Palette.Navy.WithAlpha(.28f), [0], shadows)],
                }
            );
    }

    /// <summary>
    /// The loops are centred 40 apart along the shore, at z = -42, -2, 38 and 78, with phases of 0,
    /// .37, .74 and 1.11 so that they do not move in step. The quarter turn about X lays the sprite
    /// flat, and the .02 lifts it clear of the water's face.
    /// </summary>
    static SceneObject Swimmer(WorldSprite shadow, int number) =>
        new SceneObject("Swimmer")
            .Holding(new SceneObject("Shadow").Turned(0, x: 90).With(shadow))
            .With(
                new Cruise
                {
                    Centre = new(-63, GroundPlan.SeaLevel + .02f, -42 + number * 40),
                    Radii = new(7, 14),
                    LapSeconds = 44,
                    Phase = number * .37f,
                    Bob = 0,
                }
            );
}
