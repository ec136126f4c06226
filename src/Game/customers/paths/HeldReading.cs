namespace VarnPath;

/// <summary>
/// A yes or no read once a second, held so that a close call does not swap it back and forth: whether the car park
/// stays nearly full, or the gate's lines stay full. It weighs the share of the last two minutes that read yes, where
/// the seconds before the first reading count as no:
/// <list type="bullet">
/// <item>at two thirds or more it turns to yes at once, and at a sixth or less to no at once: the readings clearly go
/// one way;</item>
/// <item>in between it turns only once the share has stood on the other side of a third for two whole minutes.</item>
/// </list>
/// So an answer holds at least two minutes unless the readings clearly go against it.
/// </summary>
public sealed class HeldReading
{
    public const int WindowSeconds = 120;

    const int ClearlyYes = WindowSeconds * 2 / 3;
    const int ClearlyNo = WindowSeconds / 6;
    const int Middle = WindowSeconds / 3;

    readonly Queue<bool> readings = [];
    int yeses;
    int secondsAgainst;

    public bool Holds { get; private set; }

    public void Read(bool yes)
    {
        readings.Enqueue(yes);
        yeses += yes ? 1 : 0;
        if (readings.Count > WindowSeconds)
            yeses -= readings.Dequeue() ? 1 : 0;

        bool leansYes = yeses >= Middle;
        secondsAgainst = leansYes != Holds ? secondsAgainst + 1 : 0;
        bool turns = (Holds ? yeses <= ClearlyNo : yeses >= ClearlyYes) || secondsAgainst >= WindowSeconds;
        if (turns)
            (Holds, secondsAgainst) = (!Holds, 0);
    }
}
