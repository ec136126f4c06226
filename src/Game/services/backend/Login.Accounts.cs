namespace BackendClient;

// Logins through an account that the player has elsewhere. Each ties this device's id to that account.
public sealed partial class Login
{
    /// <summary>Null until the game centre has answered, which it is asked to do only once.</summary>
    Reply<string>? platformUser;
    bool isAuthencatingWithSocial;
    bool isLoginSocialSuccess;

    /// <summary>At start-up the backend account already had a social login.</summary>
    public bool isLoginWithSocialNetwork { get; private set; }

    public void LoginWithSocialNetwork(Action<bool> done)
    {
        if (Outside.Social.Session is { } session)
            LoginAndLink(LoginKind.SocialToken, session.AccessToken, done);
        else
            done(false);
    }

    /// <summary>Logs in with the platform's game-centre account, which only an iPhone has.</summary>
    public void InitUserSocialAccount(Action<bool> done)
    {
        if (isLoginSocialSuccess)
            done(true);
        else
            Run(LoginSocial(success => done(isLoginSocialSuccess = success)));
    }

    IEnumerator<Wait> LoginSocial(Action<bool> done)
    {
        if (!isAuthencatingWithSocial)
            Outside.PlatformAccount.Authenticate(reply => platformUser = reply);
        isAuthencatingWithSocial = true;
        yield return Wait.Until(() => platformUser != null);

        var user = platformUser!.Value;
        Log.Info($"{Tag},SocialAuthencate {(user.Ok ? "success" : "error")}");
        if (user.Ok && Device.Platform == PlatformKind.IOS)
            LoginAndLink(LoginKind.PlatformAccount, user.Value, done);
        else
            done(false);
    }

    void LoginAndLink(LoginKind kind, string credential, Action<bool> done) =>
        Outside.Backend.Login(
            kind,
            credential,
            reply =>
            {
                if (!reply.Ok)
                {
                    LogFailure(reply.Error);
                    done(false);
                    return;
                }
                loginResult = reply.Value;
                LinkCustomID(done);
            }
        );

    void LinkCustomID(Action<bool> done) =>
        Outside.Backend.LinkCustomId(
            UserInfo.ID,
            reply =>
            {
                if (!reply.Ok)
                {
                    LogFailure(reply.Error);
                    done(false);
                    return;
                }
                Log.Info($"{Tag}, LinkCustomID success, id={Secrets.Mask(UserInfo.ID)}");
                GetEntityToken(done);
            }
        );
}
