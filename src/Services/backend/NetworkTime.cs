namespace Varnholt.Services;

/// <summary>A second source of the true time, beside the backend.</summary>
public interface INetworkTime
{
    static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Answers with the milliseconds since <see cref="Epoch"/>.</summary>
    void Request(Action<Reply<long>> done);
}

public sealed class LocalNetworkTime : StandIn, INetworkTime
{
    /// <summary>How far the true time is ahead of the device's clock.</summary>
    public TimeSpan Lead { get; set; }

    public void Request(Action<Reply<long>> done) =>
        Answer(done, () => (Clock.UtcNow + Lead - INetworkTime.Epoch).Ticks / TimeSpan.TicksPerMillisecond);
}
