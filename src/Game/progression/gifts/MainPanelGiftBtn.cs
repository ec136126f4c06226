namespace Varnholt;

/// <summary>The HUD's letter. It looks for a gift on the backend as the mall opens, and shows itself while one waits.</summary>
public sealed class MainPanelGiftBtn : SingletonBehavior<MainPanelGiftBtn>
{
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
            GiftData.TakeFromBackend(Kept);
    }

    static void Kept()
    {
        InstanceOrNull?.SetMessageBtnVisible(true);
        Analytics.Send("dr_compensation_show");
    }
}
