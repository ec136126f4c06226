namespace Varnholt.Services;

/// <summary>Addresses a player's files on the backend.</summary>
public sealed record EntityKey(string Id, string Type);

public sealed record AccountInfo(bool HasSocialLogin);

public enum LoginKind
{
    CustomId,
    SocialToken,
    PlatformAccount,
}

/// <summary>Accounts, the server's time and per-player data.</summary>
public interface IBackend
{
    string TitleId { get; set; }

    /// <summary>Answers with the player id. Creates the account when the credential has none.</summary>
    void Login(LoginKind kind, string credential, Action<Reply<string>> done);

    /// <summary>Makes the custom id open the logged-in account, even if it belonged to another.</summary>
    void LinkCustomId(string customId, Action<Reply<bool>> done);

    void GetEntityKey(Action<Reply<EntityKey>> done);
    void GetAccountInfo(string playerId, Action<Reply<AccountInfo>> done);

    /// <summary>Answers with the time in UTC.</summary>
    void GetServerTime(Action<Reply<DateTime>> done);

    /// <summary>Answers with the player's data restricted to the one key, so empty when it is absent.</summary>
    void GetUserData(string key, Action<Reply<Dictionary<string, string>>> done);

    void RemoveUserData(string key, Action<Reply<bool>> done);
}
