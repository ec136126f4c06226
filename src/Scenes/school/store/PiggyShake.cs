/*
 * Gives a button an animator that rests in Still until the Shake trigger starts a looping wobble,
 * and returns to Still on OverShake.
 */
namespace Varnholt.Scenes;

/// <summary>The purple bank's button wobbles while the cards of a city move land in it.</summary>
public static class PiggyShake
{
    const float Seconds = 0.5f;
    const float Degrees = 12;

    public static T Shaking<T>(this T button)
        where T : Element
    {
        // Swings to 12 degrees at 0.125 s, to -12 at 0.375 s and back to 0 at 0.5 s, so the loop
        // closes without a jump.
        var shake = new Clip(Seconds, loops: true).Turn(
            button,
            Vector3.UnitZ,
            (0, 0),
            (Seconds / 4, Degrees, Ease.InOutSine),
            (Seconds * 3 / 4, -Degrees, Ease.InOutSine),
            (Seconds, 0, Ease.InOutSine)
        );
        return button.With(
            new Animator()
                .State("Still", new Clip(0).Turn(button, Vector3.UnitZ, (0, 0)))
                .State("Shaking", shake)
                .Trigger(CardAnimationController.Shake, to: "Shaking")
                .Trigger(CardAnimationController.OverShake, to: "Still")
        );
    }
}
