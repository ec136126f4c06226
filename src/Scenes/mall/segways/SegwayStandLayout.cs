/*
 * Builds the segway stand as one tappable object that holds the priced building site, the finished
 * stand and the opening made from both. Build hands all three, with the labels for price and free
 * count, to VarnPath.SpeedUpSegway. The Stand mesh draws the deck, chargers and kiosk, while Rack
 * adds the segways as objects of their own. Mesh and objects share RackCentre, KioskFoot and
 * PlacePitch, so segways stay on their chargers and the sign over its kiosk when these change.
 */
namespace Varnholt.Scenes;

/// <summary>A rack of charging segways, and a kiosk that shows how many are free.</summary>
public static class SegwayStandLayout
{
    const int Places = 3;
    const float PlacePitch = 2;
    const float Deck = 0.15f;

    static readonly Vector3 RackCentre = new(-1.2f, Deck, 0.2f);
    static readonly Vector3 KioskFoot = new(3.2f, Deck, 0.6f);

    static readonly Mesh Stand = new(m =>
    {
        var plot = GroundPlan.SegwayStand;
        // The block ends at 0.13, just under the floor at 0.15, so the two surfaces don't
        // coincide.
        m.Block(default, (plot.Width, Deck - .02, plot.Depth), Palette.White);
        m.Floor((0, Deck, 0), plot.Width - .4, plot.Depth - .4, Palette.Teal.Lighter(.45f));
        using (m.At(RackCentre))
            m.Row(Places, (PlacePitch, 0, 0), _ => Charger(m));
        using (m.At(KioskFoot))
            Kiosk(m);
    });

    public static Sprite Icon => Sprite.Load("facilities/segway");

    public static SceneObject Build(PathVertex entrance)
    {
        var plot = GroundPlan.SegwayStand;
        var count = Kit.Label(TextStyles.Light.Sized(34));
        var sign = new SceneObject("Count")
            .At(KioskFoot + new Vector3(0, 5.8f, 0))
            .With(new WorldPanel(Kit.Pill(Kit.Icon(Icon, 44), count)) { UnitSize = 0.03f });
        // Starts inactive, and goes to the component below as building, beside the site as
        // pendingBuilding.
        var built = new SceneObject("Built").Showing(Stand).Holding(Rack()).Static().Holding(sign).Inactive();
        var price = Kit.Label(TextStyles.Light.Sized(40));
        var site = FacilitySite.Build(plot).Holding(FacilitySite.PriceBoard(Icon, price));
        var opening = FacilitySite.Opening(site, built, Stand, reach: 5);

        var stand = new SceneObject("SegwayStand")
            .At(plot.Centre)
            .Holding(site, built, opening)
            .Tappable(BoxCollider.Standing(plot.Width, 4, plot.Depth));
        // The components are attached in a second step because cameraTarget needs the finished
        // stand to aim above.
        return stand.With(
            new SpeedUpSegwayClickManager(),
            new VarnPath.SpeedUpSegway
            {
                entrance = entrance,
                remainNum = count,
                price = price,
                pendingBuilding = site,
                building = built,
                unlockObject = opening,
                cameraTarget = FacilityParts.AimAbove(stand, zoom: 16),
            }
        );
    }

    /// <summary>
    /// Centres the segways on RackCentre: places 0, 1 and 2 stand at X -2, 0 and 2. Paints is
    /// indexed by place, so more places than its five colours would run out of range.
    /// </summary>
    static SceneObject Rack() =>
        new SceneObject("Rack")
            .At(RackCentre)
            .With(new SegwayRack())
            .Holding(
                Enumerable
                    .Range(0, Places)
                    .Select(place =>
                        new SceneObject("Segway")
                            .At((place - (Places - 1) / 2f) * PlacePitch, 0, 0)
                            .Turned(205)
                            .Showing(Segways.Model, Segways.Paints[place])
                    )
            );

    /// <summary>
    /// One charging place, about its own centre. The post's front face is at Z 1.4 - 0.175 = 1.225,
    /// and the glowing panel at 1.21 lies just before it; further back the post would hide it.
    /// </summary>
    static void Charger(MeshBuilder m)
    {
        m.Floor((0, .02, 0), PlacePitch - .25, 2.2, Palette.White);
        m.Block((0, 0, 1.4), (.6, 1.7, .35), Palette.White).Block((0, 1.7, 1.4), (.7, .14, .45), Palette.Teal);
        m.Glowing(() => m.Panel((0, 1.25, 1.21), .36, .5, Palette.Green, backwards: true));
    }

    /// <summary>
    /// Stacked from the foot up: body to 1.1, counter to 1.22, glass to 2.3, then the roof to 2.9.
    /// The navy disc reaches down to 2.75, so it is sunk into the roof, and the bolt is 0.3 thick
    /// against the disc's 0.2, so it stands out on both faces.
    /// </summary>
    static void Kiosk(MeshBuilder m)
    {
        (double, double)[] bolt = [(.25, .8), (-.5, -.12), (-.05, -.12), (-.25, -.8), (.5, .15), (.05, .15)];
        m.Block(default, (1.9, 1.1, 2.2), Palette.Teal).Block((0, 1.1, 0), (2.1, .12, 2.4), Palette.White);
        m.Block((0, 1.2, 0), (1.7, 1.1, 2), Palette.Glass);
        m.Taper((0, 2.3, 0), (2.7, .6, 3), (1.3, 1.5), Palette.Teal, top: Palette.White);
        m.Drum((0, 3.6, 0), .85, .2, Palette.Navy, Axis.Z, sides: 12);
        m.Glowing(() => m.Extrude((0, 3.6, 0), bolt, .3, Palette.Yellow, Axis.Z));
    }
}
