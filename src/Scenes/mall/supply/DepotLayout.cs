/*
 * Assembles the supply depot as a scene object: the building site, the finished building, a price
 * board, the opening animation and one drone for each supply call. Build creates the parts and
 * passes them to a SupplyController, which has the references it needs to switch between them.
 * Drone makes the body, rotors and sound of one drone, and Flying turns these into an Animator
 * driven by the triggers named in SupplyDrone. The call number ties everything together, since it
 * picks the pad, colour, lamp and delay.
 */
namespace Varnholt.Scenes;

public static class DepotLayout
{
    const float FlightSeconds = 3;
    const float HoverSeconds = 2;
    const float HoverHeight = 0.9f;

    /// <summary>A whole number of turns in every clip, so that the blades never jump.</summary>
    const float RotorDegreesPerSecond = 1440;

    /// <summary>Over the sea, above the top of any view.</summary>
    static readonly Vector3 Far = new(-45, 75, 40);

    public static Sprite DroneIcon => Sprite.Load("facilities/drone");

    public static SceneObject Build()
    {
        var plot = GroundPlan.Depot;
        // Calls count from 0 and index Pads and Colors in DepotModels, which have four entries
        // each, so a maximum above four would throw.
        var calls = Enumerable.Range(0, SupplyData.GetMaxSupplyNum());
        var lamps = calls.Select(call => new SceneObject($"Light{call}").Showing(DepotModels.Light(call)));
        // The empty object takes the first level, so that there is one at which no lamp is lit.
        var lights = Levels.Growing("Lights", lamps.Prepend(new SceneObject("Dark")));
        var built = new SceneObject("Built").Showing(DepotModels.Building).Holding(lights.Owner).Static().Inactive();
        var site = FacilitySite.Build(plot).Showing(DepotWorks.Model).Static();
        var price = Kit.Label(TextStyles.Light.Sized(40));
        var board = FacilitySite.PriceBoard(DroneIcon, price);
        var opening = FacilitySite.Opening(site, built, DepotModels.Building, reach: 9);
        // The drones are put into an array at once because they are used twice below. A lazy query
        // would build a second set, and the controller would then steer drones that are not in the
        // scene.
        SupplyDrone[] drones = [.. calls.Select(Drone)];

        var depot = new SceneObject("Depot")
            .At(plot.Centre)
            .Holding([site, board, built, opening, .. drones.Select(drone => drone.Owner)])
            .Tappable(BoxCollider.Standing(plot.Width, 4, plot.Depth));
        FacilityParts.AimAbove(depot, zoom: 24);
        return depot.With(
            new SupplyClickManager(),
            new SupplyController
            {
                buildAnim = opening,
                board = board,
                price = price,
                buildedObj = built,
                unbuildedObj = site,
                lights = lights,
                supplyDrones = drones,
            }
        );
    }

    static SupplyDrone Drone(int call)
    {
        const float Arm = 1.06f;
        // The signs of x and z give the four corners: (+, +), (-, +), (+, -), (-, -). Arm is 1.5 *
        // cos 45° = 1.06, which is where the arms of the Drone mesh end, so the two must change
        // together.
        SceneObject[] rotors =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i =>
                    new SceneObject("Rotor")
                        .At(i % 2 == 0 ? Arm : -Arm, 2.2f, i < 2 ? Arm : -Arm)
                        .Showing(DepotModels.Rotor)
                ),
        ];
        var body = new SceneObject("Body")
            .With(new MeshView { Mesh = DepotModels.Drone, Paint = DepotModels.Colors[call] })
            .Holding(rotors)
            .Inactive();
        var whirr = SoundRig.Place($"Supplier{call}", EnvironmentSFXType.supplier);
        // Each drone lags a quarter second behind the one before. That is exactly one turn at 1440
        // degrees a second, so flights of 3, 3.25, 3.5 and 3.75 seconds all end on a whole turn.
        // The sound sits beside the body, not under it, and so is not hidden with it.
        var animator = Flying(body, rotors, whirr.Require<Sound3DComponent>(), lag: 0.25f * call);
        return new SceneObject($"Drone{call}")
            .At(DepotModels.Pads[call])
            .Holding(body, whirr)
            .With(animator)
            .Attach(new SupplyDrone { animator = animator });
    }

    static Animator Flying(SceneObject body, SceneObject[] rotors, Sound3DComponent whirr, float lag)
    {
        Clip Airborne(float seconds, bool loops = false) =>
            new Clip(seconds, loops)
                .Visible(body)
                .Pose(time =>
                {
                    foreach (var rotor in rotors)
                        rotor.LocalAngles = new(0, time * RotorDegreesPerSecond, 0);
                });

        var rest = new Vector3(0, HoverHeight, 0);
        // The move begins only at lag, so the drone for call 2 sets off after 0.5 seconds.
        // Positions are local to the drone's pad, and the sound starts halfway through the flight.
        var arrive = Airborne(FlightSeconds + lag)
            .Move(body, (lag, Far), (FlightSeconds + lag, rest, Ease.OutCubic))
            .Event(lag + FlightSeconds / 2, whirr.Play);
        var depart = Airborne(FlightSeconds + lag)
            .Move(body, (lag, rest), (FlightSeconds + lag, Far, Ease.InCubic))
            .Event(lag, whirr.Play);
        // The height swings between 0.675 and 1.125. The sine is 0 at both ends of the clip, so
        // the loop closes smoothly and starts at the height where the arrival ends.
        var hover = Airborne(HoverSeconds, loops: true)
            .Pose(time => body.LocalPosition = rest * (1 + 0.25f * float.SinPi(2 * time / HoverSeconds)));
        // ComeIn plays the flight and then hovers, while HasCome goes straight to hovering, for a
        // drone that is already there.
        return new Animator()
            .State("Away", new Clip(0).Hidden(body))
            .State("Arriving", arrive, next: "Hovering")
            .State("Hovering", hover)
            .State("Leaving", depart, next: "Away")
            .Trigger(SupplyDrone.ComeIn, to: "Arriving")
            .Trigger(SupplyDrone.HasCome, to: "Hovering")
            .Trigger(SupplyDrone.Leave, to: "Leaving");
    }
}
