namespace Varnholt.Services;

public sealed record SocialSession(string UserId, string AccessToken, IReadOnlyList<string> Permissions);

public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    SocialSession? Session { get; }

    /// <summary>The second handler hears false when a screen of the service covers the game, and true when it is gone.</summary>
    void Init(Action done, Action<bool> gameShown);

    void ReportActivation();
    void Login(IReadOnlyList<string> permissions, Action<Outcome> done);
    void Logout();

    /// <summary>Lets the player pick friends to send the message to, and answers with their ids.</summary>
    void Invite(string message, Action<Outcome, IReadOnlyList<string>> done);

    /// <summary>Answers with the fields of the link that opened the game.</summary>
    void GetAppLink(Action<Reply<Dictionary<string, string>>> done);
}

/// <summary>A pretend network of a few mall regulars. Nothing leaves the machine.</summary>
public sealed class LocalSocialNetwork : StandIn, ISocialNetwork
{
    public static readonly IReadOnlyList<string> Friends = ["Astrid", "Bram", "Cleo", "Dario"];

    public bool IsInitialized { get; private set; }
    public SocialSession? Session { get; private set; }

    /// <summary>The link that opened the game, if any.</summary>
    public string? TargetUrl { get; set; }

    public Action<IReadOnlyList<string>, Action<bool>>? LoginSheet { get; set; }

    /// <summary>Shows the message and answers with the friends picked; none cancels. With no sheet all are picked.</summary>
    public Action<string, Action<IReadOnlyList<string>>>? InviteSheet { get; set; }

    // The sheets are drawn inside the game, which therefore is never hidden.
    public void Init(Action done, Action<bool> gameShown) =>
        Answer(outcome =>
        {
            IsInitialized = outcome == Outcome.Success;
            done();
        });

    public void ReportActivation() => EventJournal.Write("social", "activated");

    public void Login(IReadOnlyList<string> permissions, Action<Outcome> done) =>
        Ask(
            LoginSheet,
            permissions,
            outcome =>
            {
                if (outcome == Outcome.Success)
                    Session = new("local-player", $"local-token-{Device.UniqueId}", permissions);
                done(outcome);
            }
        );

    public void Logout() => Session = null;

    public void Invite(string message, Action<Outcome, IReadOnlyList<string>> done) =>
        Answer(outcome =>
        {
            if (outcome != Outcome.Success)
                done(outcome, []);
            else if (InviteSheet == null)
                done(outcome, Friends);
            else
                InviteSheet(message, picked => done(picked.Count > 0 ? Outcome.Success : Outcome.Cancelled, picked));
        });

    public void GetAppLink(Action<Reply<Dictionary<string, string>>> done) =>
        Answer(
            done,
            () =>
                new Dictionary<string, string>
                {
                    ["target_url"] = TargetUrl ?? throw new ServiceError("No link opened the game."),
                }
        );
}
