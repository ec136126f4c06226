namespace Varnholt.Scenes;

/// <summary>
/// The ferry at its berth with the animator that sails it: in from the west, alongside, and away again with a turn
/// out to sea. Its wheels churn as fast as it goes, smoke rises, and the bell swings as it ties up.
/// </summary>
public sealed record FerryVoyage(SceneObject Berth, SceneObject Ship, Animator Animator)
{
    public const string Away = "Away";
    public const string Coming = "Coming";
    public const string Unloading = "Unloading";
    public const string Leaving = "Leaving";

    const float ComeSeconds = 8;
    const float LeaveSeconds = 9;
    const float Voyage = 90;
    const float FadeSeconds = 0.6f;

    /// <summary>Paddle turns, in degrees a second, at full speed.</summary>
    const float FullAhead = 420;

    /// <summary>Heading east, along the pier.</summary>
    const float Alongside = 90;

    /// <param name="onComing">When it starts in.</param>
    /// <param name="onMoored">When it has tied up, to let its passengers off.</param>
    public static FerryVoyage Build(Action onComing, Action onMoored)
    {
        var wheels = new[] { 1, -1 }
            .Select(side =>
                new SceneObject("Wheel")
                    .At(PaddleSteamer.WheelHub with { X = PaddleSteamer.WheelHub.X * side })
                    .Showing(PaddleSteamer.Wheel)
            )
            .ToArray();
        var bell = new SceneObject("Bell").At(PaddleSteamer.BellAt).Showing(PaddleSteamer.Bell);
        var smoke = new SceneObject("Smoke").At(PaddleSteamer.FunnelTop).With(Particles.Smoke(1.6f));
        var hull = new SceneObject("Hull").Showing(PaddleSteamer.Hull).Holding([.. wheels, bell, smoke]);
        var wake = new SceneObject("Wake").Showing(PaddleSteamer.Wake);
        var ship = new SceneObject("Ferry").Turned(Alongside).Holding(hull, wake).Inactive();
        var berth = new SceneObject("Berth").At(0, SchoolPlan.SeaLevel, 0).Holding(ship);
        var animator = Sailing(ship, hull, wake, wheels, bell, onComing, onMoored);
        berth.Attach(animator);
        return new(berth, ship, animator);
    }

    static Animator Sailing(
        SceneObject ship,
        SceneObject hull,
        SceneObject wake,
        SceneObject[] wheels,
        SceneObject bell,
        Action onComing,
        Action onMoored
    )
    {
        float paddle = 0,
            speed = 0;
        Clip Afloat(float seconds, bool loops = false) =>
            new Clip(seconds, loops)
                .Visible(ship)
                .Pose(_ =>
                {
                    hull.LocalAngles = new(
                        1.5f * MathF.Sin((float)Clock.Time * 1.3f),
                        0,
                        1.2f * MathF.Sin((float)Clock.Time)
                    );
                    paddle = (paddle + speed * FullAhead * Clock.DeltaF) % 360;
                    foreach (var wheel in wheels)
                        wheel.LocalAngles = new(paddle, 0, 0);
                    wake.LocalScale = new(1, 1, 0.3f + 0.7f * Math.Abs(speed));
                    wake.Active = Math.Abs(speed) > 0.05f;
                });

        var coming = Afloat(ComeSeconds)
            .Move(ship, (0, new Vector3(-Voyage, 0, -6)), (ComeSeconds, Vector3.Zero, Ease.OutCubic))
            .Value(v => speed = v, (0, 1), (ComeSeconds - 2, 0.6f), (ComeSeconds, 0))
            .Scale(ship, (0, 0), (FadeSeconds, 1))
            .Turn(ship, (0, new Vector3(0, Alongside - 4, 0)), (ComeSeconds, new Vector3(0, Alongside, 0)));
        var unloading = Afloat(1, loops: true)
            .Value(v => speed = v, (0, 0))
            .Pose(t => bell.LocalAngles = new(0, 0, 28 * MathF.Sin(t * 14) * MathF.Max(0, 1 - t)));
        // Backs off the pier, swings its bow round to the south and west, and steams off.
        var leaving = Afloat(LeaveSeconds)
            .Move(
                ship,
                (0, Vector3.Zero),
                (2.5f, new Vector3(-3, 0, -5)),
                (LeaveSeconds, new Vector3(-Voyage, 0, -12), Ease.InCubic)
            )
            .Turn(ship, (0, new Vector3(0, Alongside, 0)), (3.5f, new Vector3(0, 270, 0)))
            .Value(v => speed = v, (0, -0.4f), (1.5f, 0.5f), (LeaveSeconds, 1))
            .Scale(ship, (LeaveSeconds - FadeSeconds, 1), (LeaveSeconds, 0));
        return new Animator()
            .State(Away, new Clip(0).Hidden(ship))
            .State(Coming, coming, next: Unloading, onEnter: onComing)
            .State(Unloading, unloading, onEnter: onMoored)
            .State(Leaving, leaving, next: Away)
            .Trigger(School.ShipController.ToComing, to: Coming, from: Away)
            .Trigger(School.ShipController.ToLeaving, to: Leaving, from: Unloading);
    }
}
