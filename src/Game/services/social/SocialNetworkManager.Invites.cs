/*
 * Keeps the list of invited friends and turns its length into an income bonus. The list is loaded
 * from the local store on first use, then lives in memory, and AddInvited extends and saves it.
 * The bonus rate is cached apart from the list, so after an invitation the shops go on with the
 * old rate until GetTotalBuffPercent is called, as the invite panel does when it refreshes.
 */
using Newtonsoft.Json;

// Every friend ever invited raises the income of every shop.
public sealed partial class SocialNetworkManager
{
    const string InvitedKey = "invite_fbid_list";

    /// <summary>
    /// Null until the rate is first asked for.
    /// </summary>
    double? buffRate;

    public List<string> InviteSocialIDList => field ??= LoadInvited();

    /// <summary>The shops' income is multiplied by 1 plus this. It is worked out anew only by <see cref="GetTotalBuffPercent"/>.</summary>
    public static double GetBuffRate() => InstanceOrNull is { } social ? social.buffRate ?? social.UpdateBuffRate() : 0;

    public int GetInvitedPersons() => InviteSocialIDList.Count;

    /// <summary>For each friend.</summary>
    public long GetBuffPercent() => RemoteConfigManager.GetLongValue("invite_percent");

    public long GetTotalBuffPercent()
    {
        UpdateBuffRate();
        return GetInvitedPersons() * GetBuffPercent();
    }

    public void AppRequest(Action<bool> statusDelegate) => RealAppRequest(statusDelegate);

    /// <summary>Lets the player pick friends to invite, and answers whether any invitation went out.</summary>
    public void RealAppRequest(Action<bool> statusDelegate)
    {
        Analytics.Send("invite_click");
        Outside.Social.Invite(
            GameConfig.GetTranslation("invite_message"),
            (outcome, recipients) =>
            {
                // Friends are added before the caller is answered, so that a caller who redraws in
                // its callback reads the new count.
                if (outcome == Outcome.Success)
                    AddInvited(recipients);
                statusDelegate(outcome == Outcome.Success);
            }
        );
    }

    /// <summary>
    /// Damaged text is logged and a stored null is replaced, so callers get a list in both cases.
    /// </summary>
    static List<string> LoadInvited()
    {
        try
        {
            return JsonConvert.DeserializeObject<List<string>>(LocalStore.GetString(InvitedKey, "[]")) ?? [];
        }
        catch (JsonException error)
        {
            Log.Error($"{Tag}, invite fbid error, {error.Message},{error.StackTrace}");
            return [];
        }
    }

    /// <summary>
    /// Dividing by 100.0 keeps the fraction: 3 friends at 5 percent give 0.15, where whole numbers
    /// would give 0. A negative percentage counts as 0, so the bonus cannot lower income.
    /// </summary>
    double UpdateBuffRate() => (buffRate = Math.Max(0, GetInvitedPersons() * GetBuffPercent() / 100.0)).Value;

    void AddInvited(IReadOnlyList<string> recipients)
    {
        // Except also drops repeats within recipients: if a is known, then a, b, b adds one b,
        // with count 3 and count_add 1.
        string[] added = [.. recipients.Except(InviteSocialIDList)];
        InviteSocialIDList.AddRange(added);
        Analytics.Send(
            "invite_success",
            ("count", recipients.Count),
            ("count_add", added.Length),
            ("count_all", GetInvitedPersons())
        );
        UserSaveManager.SetString(InvitedKey, JsonConvert.SerializeObject(InviteSocialIDList));
    }
}
