/*
 * Assembles the landing pad, the helicopter, its tap area and marker, and a greeter who walks out
 * from the lodge. Helicopter and greeter have separate animators that use the same two trigger
 * names. Build creates the greeter first, because the flight's clips call events that hold the
 * greeter's animator. HolicopterController receives the flight animator, marker and tap area.
 */
namespace Varnholt.Scenes;

/// <summary>The pad, the helicopter that comes in from over the sea, and the greeter who walks out to meet it.</summary>
public static class HelipadLayout
{
    const float FlightSeconds = 5;
    const float WalkSeconds = 2;
    const float ParkedYaw = 160;

    // Both lie above the top of any view.
    static readonly Vector3 From = new(-30, 85, 55);
    static readonly Vector3 To = new(15, 85, -60);

    public static SceneObject Build()
    {
        var (greeter, greeting) = Greeter();
        var helicopter = Helicopter();
        var takeOff = SoundRig.Place("TakeOff", EnvironmentSFXType.helicopter);
        var flight = Flying(helicopter, new HelicopterEvent(greeting), takeOff.Require<Sound3DComponent>());
        var marker = Marker();
        var box = BoxCollider.Standing(7, 9, 7);
        // The spot lies at the pad's height, so a flight that ends at local zero sets the skids on
        // the pad. The box given to Tappable is the one the controller holds.
        var spot = new SceneObject("Landing")
            .At(HelicopterModels.PadCentre with { Y = HelicopterModels.PadHeight })
            .Holding(helicopter, marker, takeOff)
            .With(flight)
            .Tappable(box);
        return new SceneObject("Helipad")
            .At(GroundPlan.HelicopterPad.Centre)
            .Holding(new SceneObject("Pad").Showing(HelicopterModels.Pad).Static(), spot, greeter)
            .With(
                new HolicopterController
                {
                    boxCollider = box,
                    clickAreaManager = spot.Require<ClickAreaManager>(),
                    activeMarker = marker,
                    animator = flight,
                }
            );
    }

    static SceneObject Helicopter()
    {
        // The rotors are children at the hub points: they spin under their own component while the
        // flight clips move and tilt the parent.
        var rotor = new SceneObject("Rotor").At(HelicopterModels.RotorHub).Showing(HelicopterModels.Rotor);
        var tail = new SceneObject("TailRotor").At(HelicopterModels.TailHub).Showing(HelicopterModels.TailRotor);
        return new SceneObject("Helicopter")
            .Showing(HelicopterModels.Body)
            .Holding(rotor, tail)
            .With(
                new HolicopterRotateAnimation
                {
                    angleSpeed = 14,
                    propellerTransform = rotor,
                    tailPropellerTransform = tail,
                }
            )
            .Inactive();
    }

    static Animator Flying(SceneObject helicopter, HelicopterEvent events, Sound3DComponent takeOff)
    {
        var hover = new Vector3(0, 4, 0);
        // The yaw is the same in both poses, so turning between them changes only the pitch.
        var (level, noseDown) = (new Vector3(0, ParkedYaw, 0), new Vector3(18, ParkedYaw, 0));
        // Reaches the hover point 4 above the pad at 3.6 seconds and sinks during the last 1.4.
        // The nose goes from 18 down to 10 up as it brakes, then levels at 4.2. One event fires at
        // second 2, still in flight, and the other on touchdown.
        var coming = new Clip(FlightSeconds)
            .Visible(helicopter)
            .Move(helicopter, (0, From), (3.6f, hover, Ease.OutCubic), (FlightSeconds, Vector3.Zero, Ease.InOutSine))
            .Turn(helicopter, (0, noseDown), (2.8f, level with { X = -10 }), (4.2f, level))
            .Event(2, HelicopterEvent.OnClickAvaiable)
            .AtEnd(events.OnJiedaiComing);
        // Rises straight to the hover by 1.4 seconds before heading out to sea; the nose stays
        // level for the first second and is fully down at 2.4.
        var leaving = new Clip(FlightSeconds)
            .Visible(helicopter)
            .Event(0.01f, events.ONJiedaiLeaving)
            .Event(0.01f, takeOff.Play)
            .Move(helicopter, (0, Vector3.Zero), (1.4f, hover, Ease.InOutSine), (FlightSeconds, To, Ease.InCubic))
            .Turn(helicopter, (1, level), (2.4f, noseDown));
        // Landed has no clip and no next state, so the helicopter waits there for the leave
        // trigger. Away hides it until the next arrival.
        return new Animator()
            .State("Away", new Clip(0).Hidden(helicopter))
            .State("Coming", coming, next: "Landed")
            .State("Landed")
            .State("Leaving", leaving, next: "Away")
            .Trigger(HolicopterController.ToComing, to: "Coming", from: "Away")
            .Trigger(HolicopterController.ToLeaving, to: "Leaving", from: "Landed");
    }

    static (SceneObject Root, Animator Animator) Greeter()
    {
        var person = new Person(Looks.Staff(Palette.Purple, 2)).Inactive();
        // Positions are relative to the lodge. The walk starts behind its front wall at -1.3 and
        // stops on the carpet, which ends at -8.3; 6.6 units in 2 seconds.
        var (indoors, outdoors) = (new Vector3(0, 0.1f, -0.4f), new Vector3(0, 0.1f, -7));
        Clip Walk(Vector3 from, Vector3 to) =>
            new Clip(WalkSeconds).Visible(person).Move(person, (0, from), (WalkSeconds, to));
        // Returns an action to run on entering a state. It makes the person active itself, since
        // Waving has no clip to do so, and then sets facing and pose: 180 faces out along the
        // carpet, 0 back to the lodge.
        Action Pose(string pose, float yaw) =>
            () =>
            {
                person.Active = true;
                person.Turned(yaw).Animator.Keep(pose);
            };

        var animator = new Animator()
            .State("Indoors", new Clip(0).Hidden(person))
            .State("Coming", Walk(indoors, outdoors), next: "Waving", onEnter: Pose(Poses.Walk, 180))
            .State("Waving", onEnter: Pose(Poses.Wave, 235))
            .State("Leaving", Walk(outdoors, indoors), next: "Indoors", onEnter: Pose(Poses.Walk, 0))
            .Trigger(HolicopterController.ToComing, to: "Coming", from: "Indoors")
            .Trigger(HolicopterController.ToLeaving, to: "Leaving", from: "Waving");
        return (new SceneObject("Greeter").At(HelicopterModels.Lodge).Holding(person).With(animator), animator);
    }

    static SceneObject Marker()
    {
        const float Height = 8;
        var bubble = new Image(Surfaces.Knob(Color.White, 96))
            .Sized(96)
            .Holding(Kit.Icon(Icons.MoneyBag, 70).At(Anchor.Center, 0, 3), Kit.VideoMark());
        var marker = new SceneObject("Marker").With(new WorldPanel(bubble) { OnTop = true }).Inactive();
        // The bob starts and ends at the same height, 8, with 8.6 halfway, so the loop has no
        // jump.
        var bob = new Clip(1.4f, loops: true).MoveY(
            marker,
            (0, Height),
            (0.7f, Height + 0.6f, Ease.InOutSine),
            (1.4f, Height, Ease.InOutSine)
        );
        return marker.With(new Animator().State("Bobbing", bob));
    }
}
