namespace Varnholt;

/// <summary>The shake of a button that calls for a tap: six turns about its face, each smaller than the last.</summary>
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

    /// <summary>A second's rest, then the turns, over and over: for a button that offers something.</summary>
    public static TweenSequence Build(SceneObject button) =>
        AppendTurns(new TweenSequence(button).Wait(1), button).Looped().Paused();

    /// <summary>The turns once, from the start each time it is restarted.</summary>
    public static TweenSequence Once(SceneObject button) => AppendTurns(new TweenSequence(button), button).Paused();

    static TweenSequence AppendTurns(TweenSequence sequence, SceneObject button)
    {
        foreach (var (degrees, seconds) in Turns)
            sequence.Append(button.TurnTo(new(0, 0, degrees), seconds));
        return sequence;
    }
}
