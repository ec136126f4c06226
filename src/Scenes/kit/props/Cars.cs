namespace Varnholt.Scenes;

/// <summary>A small family car, 2 wide and 4.2 long, facing +Z. Its body takes <see cref="MeshView.Paint"/>.</summary>
public static class Cars
{
    public const float WheelRadius = 0.42f;
    public const float AxleOffset = 1.3f;

    public static readonly Mesh Body = new(m =>
    {
        using (m.With(Surface.Painted))
        {
            m.Extrude(
                default,
                [(-2.05, .3), (2.05, .3), (2.05, .85), (1.8, 1.02), (.9, 1.12), (-1.9, 1.12), (-2.05, .95)],
                1.9,
                Color.White,
                bevel: .1
            );
            m.Taper((0, 1.72, -.42), (1.52, .11, 1.72), (1.3, 1.5), Color.White);
            m.Mirror(Axis.X, () => m.Beam((.83, 1.1, -.4), (.7, 1.74, -.4), .12, Color.White));
        }
        m.Taper((0, 1.12, -.35), (1.7, .6, 2.6), (1.44, 1.62), Palette.DarkGlass, shift: -.07);
        m.Mirror(Axis.Z, () => m.Box((0, .42, 2.05), (1.8, .22, .2), Palette.Steel));
        m.Panel((0, .7, 2.06), .6, .16, Palette.Ink);
        using (m.With(Surface.Glow))
            m.Mirror(
                Axis.X,
                () =>
                    m.Panel((.6, .71, 2.06), .36, .2, Palette.Lamplight)
                        .Panel((.62, .78, -2.06), .36, .18, Palette.Red, backwards: true)
            );
    });

    /// <summary>Two wheels about the X axis through the origin.</summary>
    public static readonly Mesh Axle = new(m =>
        m.Mirror(
            Axis.X,
            () =>
                m.Drum((.84, 0, 0), WheelRadius, .32, Palette.Rubber, Axis.X, sides: 8)
                    .Disc((1.01, 0, 0), .22, Palette.Stone, Axis.X, sides: 5)
        )
    );

    /// <summary>Body and wheels in one, for a car that stands.</summary>
    public static readonly Mesh Parked = Standing(Body, Axle, WheelRadius, AxleOffset);

    /// <summary>Any body and its two axles in one mesh, <paramref name="offset"/> before and behind its middle.</summary>
    public static Mesh Standing(Mesh body, Mesh axle, float radius, float offset) =>
        new(m => m.Add(body).Mirror(Axis.Z, () => m.Add(axle, (0, radius, offset))));

    /// <summary>A car whose wheels turn as it is moved.</summary>
    public static SceneObject Build(Color paint) =>
        OnWheels(new SceneObject("Car").Showing(Body, paint), Axle, WheelRadius, AxleOffset);

    /// <summary>Puts any body on two rolling axles, <paramref name="offset"/> before and behind its middle.</summary>
    public static SceneObject OnWheels(SceneObject body, Mesh axle, float radius, float offset)
    {
        SceneObject[] axles = [AxleAt(offset), AxleAt(-offset)];
        return body.Holding(axles).With(new RollingWheels { Axles = axles, Radius = radius });

        SceneObject AxleAt(float z) => new SceneObject("Axle").At(0, radius, z).Showing(axle);
    }
}
