/*
 * Builds the smoke pool for the dormitory works. Build hands the pool the Puff method itself, not
 * a finished puff, together with a size curve and a scale rate for big and small smoke and a scale
 * rate for the middle size. Each call of Puff makes a new emitter on its own scene object.
 */
namespace Varnholt.Scenes;

/// <summary>The pool of builders' smoke, and the puff that it copies.</summary>
public static class SmokePuffs
{
    /// <summary>A big puff billows out and lingers; a small one pops and is gone.</summary>
    static readonly Curve BigBillow = new((0, 0.4f), (0.25f, 1, Ease.OutCubic), (1, 1.25f));

    /// <summary>
    /// The size passes full for a moment, as OutBack overshoots, then shrinks to 0.6 instead of
    /// swelling on.
    /// </summary>
    static readonly Curve SmallPop = new((0, 0.3f), (0.2f, 1, Ease.OutBack), (1, 0.6f));

    public static SceneObject Build() =>
        new SceneObject("SmokePuffs").With(
            new SmokePSPool
            {
                template = Puff,
                bigSizeCurve = BigBillow,
                smallSizeCurve = SmallPop,
                bigScaleRate = 1.6f,
                middleScaleRate = 1.1f,
                smallScaleRate = 0.6f,
            }
        );

    static SmokePS Puff()
    {
        var emitter = new ParticleEmitter
        {
            Sprite = Particles.Puff,
            Colors = [Color.White, Color.Hex(0xF1ECE4), Color.Hex(0xDCD6CC)],
            Duration = 0.1f,
            Area = new(2, 0.3f, 2),
            Cone = 80,
            Speed = (2.5f, 6.5f),
            Drag = 3.2f,
            Gravity = -0.6f,
            Life = (1.1f, 2.2f),
            Size = (1.2f, 2.4f),
            StartRotation = (0, 360),
            Spin = (-60, 60),
        };
        var puff = new SmokePS { smokePS = emitter };
        // The object starts inactive, so a new puff does not show until it is activated.
        new SceneObject("Puff").With(emitter, puff).Inactive();
        return puff;
    }
}
