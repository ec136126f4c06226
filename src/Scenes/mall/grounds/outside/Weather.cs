/*
 * Makes the particle emitters for a city's falling flakes and for smoke. Build pairs the flurry
 * with UnderCamera, which moves the emitter along with the view, while Smoke returns a bare
 * emitter for the caller to place.
 */
namespace Varnholt.Scenes;

/// <summary>Snow, petals or sparks in the air, and smoke.</summary>
static class Weather
{
    public static SceneObject Build(CityLook look)
    {
        var weather = new SceneObject("Weather");
        // A city without flake colours still gets its object, only empty, so callers need no null
        // check.
        return look.Flakes.Length == 0 ? weather : weather.With(new UnderCamera(), Flurry(look));
    }

    public static ParticleEmitter Smoke() =>
        new()
        {
            Sprite = Particles.Puff,
            Colors = [Palette.White, Palette.Stone],
            PlaysWhenEnabled = true,
            Loops = true,
            PerSecond = 2,
            Cone = 14,
            Speed = (1.2f, 1.8f),
            Life = (3, 4),
            Size = (2.4f, 3.6f),
            Spin = (-20, 20),
            SizeOverLife = Curve.Between(0.35f, 1, Ease.OutCubic),
        };

    /// <summary>
    /// Flakes fade in over the first 15% of their life and out over the last quarter: one that
    /// lives 4 seconds is at full strength from 0.6 to 3.
    /// </summary>
    static ParticleEmitter Flurry(CityLook look) =>
        new()
        {
            Sprite = look.Flake ?? Particles.Dot,
            Colors = look.Flakes,
            PlaysWhenEnabled = true,
            Loops = true,
            LeavesTrail = true,
            PerSecond = 36,
            Area = new(45, 3, 45),
            Direction = Vector3.Normalize(new(0.5f, -1, -0.3f)),
            Cone = 20,
            Speed = (1.4f, 2.2f),
            Life = (3.5f, 4.5f),
            Size = (0.3f, 0.55f),
            Spin = (-120, 120),
            AlphaOverLife = new((0, 0), (0.15f, 1), (0.75f, 1), (1, 0)),
        };

    /// <summary>Keeps its object in the air in the middle of the view, so that a little weather goes a long way.</summary>
    sealed class UnderCamera : Component
    {
        const float Height = 9;

        protected override void LateFrame()
        {
            // Follows the line of sight to where it crosses height 9. From a height of 30 with
            // Forward.Y at -.5 that is (9 - 30) / -.5 = 42 along the view. The camera must be
            // tilted, since a level view never crosses that height; without a main camera the
            // object stays where it is.
            if (Camera.Main?.Owner is { } rig)
                Owner.Position = rig.Position + rig.Forward * ((Height - rig.Position.Y) / rig.Forward.Y);
        }
    }
}
