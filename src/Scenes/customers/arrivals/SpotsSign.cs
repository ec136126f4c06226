/*
 * Models the sign as a static pylon with a live count on its lower panel. Build returns the object
 * and hands the count's label out to the caller, who writes the number; until then it is empty.
 */
namespace Varnholt.Scenes;

/// <summary>The pylon at the car park's entrance that counts the free places. It faces the camera's corner.</summary>
static class SpotsSign
{
    public static readonly Vector3 Place = new(CarParkPlan.Lot.West - 5, 0, CarParkPlan.LaneZ - 0.5f);

    /// <summary>
    /// Thin steps in z keep the layers apart: the body's front is at -0.3, the panels at -0.31, the
    /// letter's front at -0.39 and the blue disc at -0.4, where it makes the hole of the P.
    /// </summary>
    static readonly Mesh Pylon = new(m =>
    {
        m.Block(default, (2, .35, 1.2), Palette.Stone, bevel: .08)
            .Block(default, (.5, 2.2, .4), Palette.Steel)
            .Block((0, 2, 0), (3.4, 5, .6), Palette.White, bevel: .16)
            .Panel((0, 5.65, -.31), 2.95, 2.2, Palette.Blue, backwards: true)
            .Panel((0, 3.35, -.31), 2.95, 2.2, Palette.Ink.Darker(0.55f), backwards: true);

        // The letter P.
        m.Box((-.45, 5.65, -.34), (.36, 1.7, .1), Palette.White)
            .Drum((.05, 5.92, -.34), .58, .1, Palette.White, Axis.Z)
            .Box((-.2, 5.92, -.34), (.5, 1.16, .1), Palette.White)
            .Disc((.02, 5.92, -.4), .26, Palette.Blue, Axis.Z, backwards: true);
    });

    /// <summary>
    /// The text shares the lower panel's centre at 3.35 and lies 0.05 before it.
    /// </summary>
    public static SceneObject Build(out Label count)
    {
        var text = new WorldText("", TextStyles.Heading, letterHeight: 1.75f) { FacesCamera = false };
        count = text.Label;
        return new SceneObject("SpotsSign")
            .At(Place)
            .Turned(35)
            .Showing(Pylon)
            .Static()
            .Holding(new SceneObject("Count").At(0, 3.35f, -0.36f).With(text));
    }
}
