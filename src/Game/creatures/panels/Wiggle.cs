namespace Vivovoz;

/// <summary>The shake of a button that offers something: a second's rest, then six turns about its face.</summary>
public static class Wiggle
{
    static readonly (float Degrees, double Seconds)[] Turns =
    [
        (22, 0.05),
        (-16.5f, 0.075),
        (16.5f, 0.075),
        (-11, 0.05),
        (11, 0.05),
        (0, 0.05),
    ];

    public static TweenSequence Build(SceneObject button)
    {
        var sequence = new TweenSequence(button).Wait(1);
        foreach (var (degrees, seconds) in Turns)
            sequence.Append(button.TurnTo(new(0, 0, degrees), seconds));
        return sequence.Looped().Paused();
    }
}
