/*
 * Builds the layers of one effect and a single Clip that moves them, all timed from the impact.
 * The clip goes into an Animator under UseItemAnimHelper.State, and View gives the panel its
 * handle on that animator and on the number. The effect starts inactive and ignores input. A
 * caller may add motions to Clip after construction, as CardEffectsLayout does for its speed
 * effect.
 */
namespace Varnholt.Scenes;

/// <summary>
/// The staging that the five card effects share. The subject swells up before turning rays; then the gain slams down on
/// it, stars and a fountain go off, and the readout beneath starts to count.
/// </summary>
sealed class CardEffect : Element
{
    /// <summary>
    /// The gain begins to fall this long before the impact, so an effect with a gain needs an
    /// impact of at least 0.22. The subject is also still growing until 0.3; the earliest impact in
    /// use, 0.35, clears both.
    /// </summary>
    const float Fall = 0.22f;
    const float SubjectY = 70;

    /// <param name="impact">When the gain lands, in seconds.</param>
    /// <param name="spray">What the fountain throws.</param>
    public CardEffect(
        string name,
        Color color,
        float impact,
        Sprite spray,
        NumberAnim number,
        Element subject,
        Element? gain,
        Element readout
    )
        : base(name)
    {
        var light = new Image(Flares.Glow, color)
            .Sized(860)
            .Holding(Kit.Rays(1000, color.Lighter(0.5f).WithAlpha(0.55f)));
        var wave = new Image(Flares.Ring, color.Lighter(0.6f)).Sized(400);
        var (stars, fountain) = (Particles.StarBurst(380), Fountain(spray));
        // The order is the depth: light, wave and fountain lie behind the subject and the stars
        // before it. The gain is added later, on top of them all.
        var centre = new Element("Centre")
            .At(Anchor.Center, 0, SubjectY)
            .Holding(
                light.Floating(),
                wave.Floating(),
                new UiParticles(fountain),
                subject.Floating(),
                new UiParticles(stars)
            );
        this.Floating().Fill().IgnoringInput().Inactive().Holding(centre, readout.At(Anchor.Center, 0, -260));

        // The last key, the readout settling, is at impact + 1.1, so the length leaves 0.05 spare;
        // an impact of 0.35 gives a clip of 1.5 seconds. The wave stays at scale 0 until the
        // impact, then spreads and fades over the same half second.
        Clip = new Clip(impact + 1.15f)
            .Scale(light, (0, 0), (0.4f, 1, Ease.OutCubic))
            .Scale(
                subject,
                (0, 0),
                (0.3f, 1, Ease.OutBack),
                (impact, 1),
                (impact + 0.08f, 1.2f),
                (impact + 0.45f, 1, Ease.OutBack)
            )
            .Scale(
                readout,
                (0, 0),
                (0.1f, 0),
                (0.35f, 1, Ease.OutBack),
                (impact + 0.9f, 1),
                (impact + 1, 1.12f),
                (impact + 1.1f, 1)
            )
            .Scale(wave, (0, 0), (impact, 0), (impact + 0.5f, 2.4f, Ease.OutCubic))
            .Value(alpha => wave.Alpha = alpha, (impact, 1), (impact + 0.5f, 0))
            .Event(impact, number.Play)
            .Event(impact, stars.Play)
            .Event(impact, fountain.Play);
        if (gain is not null)
        {
            centre.Add(gain.Floating().At(Anchor.Center, 170, 190).Turned(0, z: -8));
            // The gain shrinks from 3.5 times its size as it falls, and is fully opaque halfway
            // down, 0.11 seconds before it lands.
            Clip.Scale(gain, (impact - Fall, 3.5f), (impact, 1, Ease.InQuad))
                .Value(alpha => gain.Alpha = alpha, (impact - Fall, 0), (impact - Fall / 2, 1));
        }
        var animator = new Animator().State(UseItemAnimHelper.State, Clip);
        this.With(animator, number, View = new UseItemAnimHelper { animator = animator, numberAnim = number });
    }

    /// <summary>For an effect to add its own motions to.</summary>
    public Clip Clip { get; }
    public UseItemAnimHelper View { get; }

    /// <summary>
    /// Throws about 30 pieces (34 a second for 0.9). The last may live until 2.2 seconds after the
    /// impact, longer than the clip itself runs.
    /// </summary>
    static ParticleEmitter Fountain(Sprite spray) =>
        new()
        {
            Sprite = spray,
            Duration = 0.9f,
            PerSecond = 34,
            Area = new(60, 20, 0),
            Cone = 38,
            Speed = (750, 1150),
            Gravity = 1500,
            Life = (0.9f, 1.3f),
            Size = (52, 88),
            Spin = (-140, 140),
        };
}
