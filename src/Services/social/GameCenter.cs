namespace Varnholt.Services;

/// <summary>The platform's own player account.</summary>
public interface IGameCenter
{
    /// <summary>Answers with the local user's id.</summary>
    void Authenticate(Action<Reply<string>> done);
}

public sealed class LocalGameCenter : StandIn, IGameCenter
{
    public void Authenticate(Action<Reply<string>> done) => Answer(done, () => $"player-{Device.UniqueId}");
}
