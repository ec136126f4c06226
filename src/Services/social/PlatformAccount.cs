namespace Varnholt.Services;

/// <summary>The platform's own player account.</summary>
public interface IPlatformAccount
{
    /// <summary>Answers with the local user's id.</summary>
    void Authenticate(Action<Reply<string>> done);
}

public sealed class LocalPlatformAccount : StandIn, IPlatformAccount
{
    public void Authenticate(Action<Reply<string>> done) => Answer(done, () => $"player-{Device.UniqueId}");
}
