/*
 * Serves the account calls from AccountFolder objects. Login picks a folder by credential and
 * keeps it in loggedIn; linking, the entity key and the user data calls act on that folder, so
 * they need a login first. GetAccountInfo instead opens the folder of the id it is given. The
 * interface's methods pass their work to Answer as a lambda, while PlaceUserData runs at once in
 * its caller.
 */
namespace Varnholt.Services;

/// <summary>A backend that keeps its accounts in the data folder and tells the device's time.</summary>
public sealed class LocalBackend : StandIn, IBackend
{
    AccountFolder? loggedIn;

    public string TitleId { get; set; } = "";

    /// <summary>
    /// Read inside the lambdas, so the login is checked when the answer is worked out, not when the
    /// call is made.
    /// </summary>
    AccountFolder Account => loggedIn ?? throw new ServiceError("Nobody is logged in.");

    public void Login(LoginKind kind, string credential, Action<Reply<string>> done)
    {
        Secrets.Keep(credential);
        Answer(
            done,
            () =>
            {
                var account = AccountFolder.OpenedBy(kind, credential);
                // Other kinds of login leave the flag as the record has it.
                if (kind == LoginKind.SocialToken)
                    account.Change(record => record.HasSocialLogin = true);
                // Set last, so when opening or changing the folder throws, the earlier login stays
                // in force.
                loggedIn = account;
                return account.PlayerId;
            }
        );
    }

    public void LinkCustomId(string customId, Action<Reply<bool>> done) =>
        Answer(
            done,
            () =>
            {
                Account.Link(LoginKind.CustomId, customId);
                return true;
            }
        );

    public void GetEntityKey(Action<Reply<EntityKey>> done) =>
        Answer(done, () => new EntityKey(Account.PlayerId, "player"));

    public void GetAccountInfo(string playerId, Action<Reply<AccountInfo>> done) =>
        Answer(done, () => new AccountInfo(new AccountFolder(playerId).Read().HasSocialLogin));

    public void GetServerTime(Action<Reply<DateTime>> done) => Answer(done, () => Clock.UtcNow);

    public void GetUserData(string key, Action<Reply<Dictionary<string, string>>> done) =>
        Answer(done, () => Account.Read().Data.Where(pair => pair.Key == key).ToDictionary());

    public void RemoveUserData(string key, Action<Reply<bool>> done) =>
        Answer(
            done,
            () =>
            {
                Account.Change(record => record.Data.Remove(key));
                return true;
            }
        );

    /// <summary>Places a value on the logged-in player's data, as the maker does when sending a gift.</summary>
    public void PlaceUserData(string key, string value) => Account.Change(record => record.Data[key] = value);
}
