namespace Varnholt.Scenes;

/// <summary>A handful of coins or diamonds that bursts out of the middle of the screen and gathers on a counter.</summary>
public static class Flights
{
    const float Seconds = 0.9f;
    const float GatheredScale = 0.3f;

    /// <summary>The result's <c>Owner</c> goes on a canvas.</summary>
    public static CoinAnimation Build(Sprite piece, Color light, SceneObject target)
    {
        var (swarm, burst) = (Swarm(piece), Burst(light));
        var start = new Element("Start");
        var flying = new UiParticles(swarm).Inactive().With(new Gathering());
        return new Element("Flight")
            .Holding(start, new UiParticles(burst).Inactive(), flying)
            .Attach(
                new CoinAnimation
                {
                    BeginPos = start,
                    target = target,
                    coinPs = swarm,
                    coinBigPs = burst,
                }
            );
    }

    static ParticleEmitter Swarm(Sprite piece) =>
        new()
        {
            Sprite = piece,
            Duration = Seconds,
            Bursts = [(0, 12), (0.06f, 6), (0.12f, 4)],
            Speed = (250, 1300),
            Drag = 6,
            Life = Seconds + 0.1f,
            Size = (52, 72),
            Spin = (-160, 160),
            // The pieces swell while the swarm shrinks, and so keep most of their size.
            SizeOverLife = new Curve((0, 0.3f), (0.12f, 1), (0.5f, 1.1f), (1, 2.4f, Ease.InQuad)),
            AlphaOverLife = null,
        };

    static ParticleEmitter Burst(Color light) =>
        new()
        {
            Sprite = Flares.Sparkle,
            Colors = [light, Color.White],
            Bursts = [(0, 20)],
            Speed = (400, 1100),
            Drag = 4,
            Life = (0.4f, 0.75f),
            Size = (30, 70),
            Spin = (-200, 200),
        };

    sealed class Gathering : Component
    {
        double began;

        protected override void Enable() => began = Clock.Time;

        protected override void Animate() =>
            Owner.LocalScale = new(float.Lerp(1, GatheredScale, Ease.InQuad.At((float)(Clock.Time - began) / Seconds)));
    }
}
