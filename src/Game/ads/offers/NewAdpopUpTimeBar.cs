/*
 * Counts down by the frame clock from the seconds given to SetTime, and stays idle while the time
 * left is negative, as it is before the first call.
 */
namespace Varnholt;

/// <summary>Shrinks over the time for which an offer stays. Its owner finds it by id.</summary>
public sealed class NewAdpopUpTimeBar : Component
{
    static readonly IdRegistry<NewAdpopUpTimeBar> bars = new();

    float leftSec = -1;
    float totalSec;

    public required string id { get; init; }
    public required Bar timeBar { get; init; }

    public static NewAdpopUpTimeBar? GetInstance(string id) => bars.Find(id);

    public void SetTime(float sec) => leftSec = totalSec = sec;

    protected override void Wake() => bars.Add(id, this);

    protected override void Destroyed() => bars.Remove(id, this);

    protected override void Frame()
    {
        if (leftSec < 0)
            return;
        leftSec -= (float)Clock.Delta;
        // With 4 of 10 seconds left the bar stands at 0.4; a total of zero never reaches the
        // division.
        timeBar.Value = leftSec > 0 ? leftSec / totalSec : 0;
    }
}
