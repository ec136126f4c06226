/*
 * Starts the social network when the object wakes, then serves login and logout requests through
 * callbacks. Whether a player is logged in is not stored here but read from the platform's current
 * session. After a successful start the app link is fetched, and a request id found in it is
 * reported as a new user who was invited. The list of invited friends and its bonus are another
 * part of the same class.
 */
using System.Text.RegularExpressions;

/// <summary>Logs the player in to the social network and out again, and reports newcomers who came by an invitation.</summary>
public sealed partial class SocialNetworkManager : SingletonBehavior<SocialNetworkManager>
{
    const string Tag = nameof(SocialNetworkManager);

    static readonly string[] ReadPermissions = ["public_profile", "email"];

    public static bool IsLoggedIn => Outside.Social.Session != null;

    /// <summary>
    /// The callback may run before this method returns: false when the network is not ready, true
    /// when a session already exists.
    /// </summary>
    public void Login(Action<bool> statusDelegate)
    {
        if (!Outside.Social.IsInitialized)
            statusDelegate(false);
        else if (IsLoggedIn)
            statusDelegate(true);
        else
            Outside.Social.Login(ReadPermissions, _ => OnLoginResult(statusDelegate));
    }

    public void Logout(Action<bool> statusDelegate)
    {
        // Read before logging out, because IsLoggedIn looks at the live session. The caller gets
        // false when there was nothing to end.
        var wasLoggedIn = IsLoggedIn;
        if (wasLoggedIn)
            Outside.Social.Logout();
        statusDelegate(wasLoggedIn);
    }

    protected override void Wake()
    {
        base.Wake();
        // If the network is already running, activation is reported and no app link is requested.
        // Otherwise game time stands still whenever the network hides the game.
        if (Outside.Social.IsInitialized)
            Outside.Social.ReportActivation();
        else
            Outside.Social.Init(OnInitComplete, isGameShown => Clock.Scale = isGameShown ? 1 : 0);
    }

    static void OnInitComplete()
    {
        // Completion is not taken as success, so the state is asked for again before anything is
        // reported.
        if (!Outside.Social.IsInitialized)
        {
            Log.Error($"{Tag},The social network could not be initialised");
            return;
        }
        Outside.Social.ReportActivation();
        Outside.Social.GetAppLink(OnAppLink);
    }

    /// <summary>
    /// Success is judged by the session, not by the login reply, which the caller discards. The
    /// caller is answered before the login goes to analytics.
    /// </summary>
    static void OnLoginResult(Action<bool> done)
    {
        if (Outside.Social.Session is not { } session)
        {
            done(false);
            Log.Error($"{Tag},User cancelled login");
            return;
        }
        Log.Info($"{Tag},{session.UserId},{string.Join(',', session.Permissions)}");
        done(true);
        Outside.VendorAnalytics.ReportSocialLogin(session.UserId, "", session.AccessToken);
    }

    static void OnAppLink(Reply<Dictionary<string, string>> link)
    {
        if (!link.Ok)
            return;
        // A missing target_url is treated as empty text, which does not match and ends in the
        // error below.
        if (RequestId().Match(link.Value.GetValueOrDefault("target_url", "")) is not { Success: true } id)
        {
            Log.Error($"{Tag},Applink Error no request id");
            return;
        }
        Log.Info($"{Tag}, deeplink request_id={id.Value}");
        Analytics.Send("invite_new_user", ("user", id.Value));
    }

    /// <summary>
    /// Takes what follows request_ids= up to the next &amp; or %. From request_ids=123%2C456 it
    /// takes 123, the first of the two ids. A link that ends right after the equals sign does not
    /// match.
    /// </summary>
    [GeneratedRegex("(?<=request_ids=)(?=.)[^&%]*")]
    private static partial Regex RequestId();
}
