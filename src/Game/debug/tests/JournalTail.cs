using Newtonsoft.Json;

namespace Varnholt;

/// <summary>The last events that the analytics stand-ins wrote to the scratch store's journal, read four times a second.</summary>
public sealed class JournalTail : Component
{
    const int Lines = 6;
    const double SecondsBetweenReads = 0.25;

    public required Label text;

    double nextRead;

    protected override void Frame()
    {
        if (Clock.RealTime < nextRead)
            return;
        nextRead = Clock.RealTime + SecondsBetweenReads;
        text.Text = string.Join(
            "\n",
            EventJournal.Read().TakeLast(Lines).Select(entry => $"{entry.Service} {entry.Name} {Compact(entry)}")
        );
    }

    static string Compact(JournalEntry entry) => entry.Values.ToString(Formatting.None);
}
