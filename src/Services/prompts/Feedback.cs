using Newtonsoft.Json;

namespace Varnholt.Services;

/// <summary>The words on the feedback form, in the player's language.</summary>
public sealed record FeedbackTexts(string Title, string Description, string ScreenshotHint);

/// <summary>The widget in which the player writes to the maker.</summary>
public interface IFeedback
{
    event Action Opened;
    event Action Sent;
    event Action Closed;

    void Open(FeedbackTexts texts);
    void Close();
}

/// <summary>Keeps the player's notes in the data folder.</summary>
public sealed class LocalFeedback : StandIn, IFeedback
{
    const int FileLimitBytes = 1 << 20;

    public event Action? Opened;
    public event Action? Sent;
    public event Action? Closed;

    public static string FilePath => App.DataPath("feedback.jsonl");

    /// <summary>Shows the form for as long as <see cref="IsOpen"/> holds.</summary>
    public Action<FeedbackTexts>? Sheet { get; set; }

    public bool IsOpen { get; private set; }

    public void Open(FeedbackTexts texts) =>
        Answer(outcome =>
        {
            if (IsOpen || outcome == Outcome.Failure)
                return;
            IsOpen = true;
            Opened?.Invoke();
            if (outcome == Outcome.Success && Sheet != null)
                Sheet(texts);
            else
                Close();
        });

    public void Close()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        Closed?.Invoke();
    }

    /// <summary>False when the note could not be kept; the form then stays open with its text.</summary>
    public bool Send(string note)
    {
        if (
            !new CappedFile(FilePath, FileLimitBytes).AppendLine(
                JsonConvert.SerializeObject(
                    new
                    {
                        time = Clock.UtcNow,
                        version = App.Version,
                        note,
                    }
                )
            )
        )
            return false;
        Sent?.Invoke();
        Close();
        return true;
    }
}
