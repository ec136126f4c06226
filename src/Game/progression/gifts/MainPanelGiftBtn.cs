using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Varnholt;

/// <summary>The HUD's letter. It looks for a gift on the backend as the mall opens, and shows itself while one waits.</summary>
public sealed class MainPanelGiftBtn : SingletonBehavior<MainPanelGiftBtn>
{
    const string BackendKey = "gift";

    public static void OnClick()
    {
        Log.Info("MainPanelGiftBtnClick");
        GiftPanel.Instance.Show();
        Analytics.Send("dr_compensation_click");
    }

    public void SetMessageBtnVisible(bool visible) => Owner.Active = visible;

    protected override void Wake()
    {
        base.Wake();
        SetMessageBtnVisible(GiftData.IsWaiting);
        if (!GiftData.IsWaiting)
            BackendClient.UserData.Instance.GetUserDataJson(BackendKey, OnFetched);
    }

    /// <summary>The gift is ours only once the backend has let go of it, so it can never be fetched twice.</summary>
    static void OnFetched(bool found, JObject? gift)
    {
        if (!found || gift is null)
            Log.Info("Cannot Get Gift");
        else if (GiftData.isValidJObject(gift))
            BackendClient.UserData.Instance.ClearUserData(
                BackendKey,
                cleared =>
                {
                    if (cleared)
                        Keep(gift);
                }
            );
    }

    static void Keep(JObject gift)
    {
        UserSaveManager.SetString(GiftData.SavedKey, gift.ToString(Formatting.None));
        // This is now the only copy.
        LocalStore.Flush();
        InstanceOrNull?.SetMessageBtnVisible(true);
        Analytics.Send("dr_compensation_show");
    }
}
