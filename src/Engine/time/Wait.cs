namespace Varnholt.Engine;

/// <summary>What a timed sequence yields. A wait of 0 or less still takes a frame.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double amount = 0, object? subject = null) => (Kind, Amount, Subject) = (kind, amount, subject);

    public static Wait Frame => Frames(1);

    /// <summary>Until this frame's late steps have run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal double Amount { get; }
    internal object? Subject { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    public static Wait Seconds(double gameSeconds) => new(WaitKind.Seconds, gameSeconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tests the condition now and then once a frame; no time passes if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Runs another sequence in place.</summary>
    public static Wait For(IEnumerator<Wait> sequence) => new(WaitKind.Nested, subject: sequence);
}

enum WaitKind
{
    Frames,
    Seconds,
    RealSeconds,
    EndOfFrame,
    Until,
    Nested,
}
