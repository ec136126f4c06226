namespace Varnholt.Scenes;

/// <summary>The visitor's lawn with its mooring, and the airship that comes in from over the sea with an offer.</summary>
public static class VisitorLayout
{
    const float FlightSeconds = 6;
    const float PropellerSeconds = 0.35f;
    const float BobSeconds = 6;
    const float WaveSeconds = 2.4f;

    /// <summary>Nose to the mast when moored, so that its flank and its inventor face the view.</summary>
    const float MooredYaw = 140;

    const float FlyingYaw = 70;

    // Both lie above the top of any view: in from the sea, out over the back lawn.
    static readonly Vector3 From = new(-70, 45, -25);
    static readonly Vector3 To = new(-10, 45, 80);
    static readonly Vector3 Hover = new(0, 3.5f, 0);

    /// <summary>The school's reward window, which the visitor's offer opens, and the visitor.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        var window = SchoolOfferLayouts.Reward();
        yield return window.Owner;
        yield return Visitor(window);
    }

    public static SceneObject Visitor(ADPopupWindow window)
    {
        var (airship, inventor) = Airship();
        var marker = Marker();
        var arrival = SchoolSoundLayout.Place(
            School.SoundController.VisitorSoundId,
            School.EnvironmentSFXType.enviroment_dragon
        );
        var flight = Flight(airship, inventor);
        var box = BoxCollider.Standing(12, 9, 12);
        var landing = new SceneObject("Landing").Holding(airship, marker, arrival).With(flight).Tappable(box);
        return new SceneObject("Visitor")
            .At(SchoolPlan.VisitorLawn.Centre)
            .Holding(new SceneObject("Mooring").Showing(VisitorModels.Mooring).Static(), landing)
            .With(
                new VipController
                {
                    boxCollider = box,
                    clickAreaManager = landing.Require<ClickAreaManager>(),
                    awardMarker = marker,
                    animator = flight,
                    window = window,
                }
            );
    }

    /// <summary>The airship with its turning propeller and its inventor, hidden until it is called in.</summary>
    public static (SceneObject Airship, Person Inventor) Airship()
    {
        var propeller = new SceneObject("Propeller").At(VisitorModels.PropellerHub).Showing(VisitorModels.Propeller);
        propeller.With(
            new Animator().State(
                "Turning",
                new Clip(PropellerSeconds, loops: true).Turn(propeller, Vector3.UnitZ, (0, 0), (PropellerSeconds, 360))
            )
        );
        var inventor = new Person(VisitorModels.Inventor).At(VisitorModels.Helm);
        var airship = new SceneObject("Airship").Showing(VisitorModels.Airship).Holding(propeller, inventor);
        return (airship, inventor);
    }

    public static Animator Flight(SceneObject airship, Person inventor)
    {
        var (moored, flying) = (new Vector3(0, MooredYaw, 0), new Vector3(0, FlyingYaw, 0));
        var coming = new Clip(FlightSeconds)
            .Visible(airship)
            .Move(airship, (0, From), (4.4f, Hover, Ease.OutCubic), (FlightSeconds, Vector3.Zero, Ease.InOutSine))
            .Turn(airship, (0, flying with { X = 6 }), (3.6f, flying), (5.2f, moored));
        // Moored, it rides the breeze, and the inventor waves now and then.
        var bob = new Clip(BobSeconds, loops: true)
            .MoveY(airship, (0, 0), (BobSeconds / 2, 0.35f, Ease.InOutSine), (BobSeconds, 0, Ease.InOutSine))
            .Turn(
                airship,
                (0, moored),
                (BobSeconds / 2, moored with { Z = 2 }, Ease.InOutSine),
                (BobSeconds, moored, Ease.InOutSine)
            )
            .Event(0, () => inventor.Animator.Keep(Poses.Wave))
            .Event(WaveSeconds, () => inventor.Animator.Keep(Poses.Wait));
        var leaving = new Clip(FlightSeconds)
            .Visible(airship)
            .Event(0, () => inventor.Animator.Keep(Poses.Wave))
            .Move(airship, (0, Vector3.Zero), (1.6f, Hover, Ease.InOutSine), (FlightSeconds, To, Ease.InCubic))
            .Turn(airship, (0.6f, moored), (2.6f, new Vector3(-6, -5, 0)));
        return new Animator()
            .State("Away", new Clip(0).Hidden(airship))
            .State("Coming", coming, next: "Moored", onEnter: () => inventor.Animator.Keep(Poses.Wait))
            .State("Moored", bob)
            .State("Leaving", leaving, next: "Away")
            .Trigger(VipController.ToComing, to: "Coming", from: "Away")
            .Trigger(VipController.ToLeaving, to: "Leaving", from: "Moored")
            .Trigger(VipController.ToLeaving, to: "Leaving", from: "Coming");
    }

    /// <summary>The offer's bubble. It is shown with the offer, but only comes up once the airship is down.</summary>
    public static SceneObject Marker()
    {
        var bubble = new Image(Surfaces.Knob(Color.White, 96))
            .Sized(96)
            .Holding(Kit.Icon(Icons.Gift, 70).At(Anchor.Center, 0, 3), Kit.VideoMark());
        var panel = new SceneObject("Bubble").With(new WorldPanel(bubble) { OnTop = true });
        float height = VisitorModels.MarkerHeight;
        var landing = new Clip(FlightSeconds).Visible(panel, from: FlightSeconds - 0.4f).MoveY(panel, (0, height));
        var bob = new Clip(1.4f, loops: true)
            .Visible(panel)
            .MoveY(panel, (0, height), (0.7f, height + 0.6f, Ease.InOutSine), (1.4f, height, Ease.InOutSine));
        return new SceneObject("Marker")
            .Holding(panel)
            .With(new Animator().State("Landing", landing, next: "Bobbing").State("Bobbing", bob))
            .Inactive();
    }
}
