namespace Varnholt.Services;

public sealed record Notification(int Id, double DelaySeconds, string Message)
{
    public string Title { get; init; } = "";
    public string Ticker { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public Color SmallIconColor { get; init; }

    /// <summary>Sound, vibration and light.</summary>
    public bool Alerts { get; init; }
}

/// <summary>Reminders that the device shows while the game is away.</summary>
public interface INotifications
{
    void Schedule(Notification notification);
    void CancelAll();
}

/// <summary>Only remembers what was scheduled.</summary>
public sealed class LocalNotifications : StandIn, INotifications
{
    readonly List<Notification> scheduled = [];

    public IReadOnlyList<Notification> Scheduled => scheduled;

    public void Schedule(Notification notification)
    {
        if (IsWorking)
            scheduled.Add(notification);
    }

    public void CancelAll() => scheduled.Clear();
}
