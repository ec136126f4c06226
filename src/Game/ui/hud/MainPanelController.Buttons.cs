namespace Varnholt;

public sealed partial class MainPanelController
{
    public void OnClickBaggage()
    {
        BaggagePanelController.Instance.Open();
        ReportClick("dr_ui_backpack_click", 1);
    }

    public void OnClickPiggyBank()
    {
        PiggyBankPanelController.Instance.Open();
        ReportClick("dr_ui_bank_click", 2);
        StoreController.instance.ReportEnterStore("1", "bank");
    }

    public void OnClickOpenAllDiscountItemsPanelBtn()
    {
        if (AllDiscountItemsPanel.IsOffered)
            AllDiscountItemsPanel.Instance.Show();
    }

    public void OnClickStore()
    {
        StorePanelController.Instance.Open();
        ReportClick("dr_ui_store_click", 3);
        StoreController.instance.ReportEnterStore("0", "shop");
    }

    public void OnClickTask()
    {
        TaskPanelController.Instance.Show();
        Analytics.Send("dr_ui_quest_click");
        ReportClick("dr_ui_mission_click", 4);
    }

    public void OnClickBonusAD()
    {
        BonusADPanelController.Instance.Show();
        ReportClick("dr_ui_double_ad_view_click", 5);
    }

    public void OnClickRenovation()
    {
        RenovationPanelController.Instance.Show();
        ReportClick("dr_ui_city_click", 6);
    }

    public void OnClickSetting()
    {
        NewSettingPanel.Instance.Show();
        ReportClick("dr_ui_setting_click", 7);
    }

    public void OnClickStats()
    {
        Analytics.Send("dr_ui_summary_click");
        StatPanel.Instance.Show();
    }

    public void OnClickBattlePassBtn() => BattlePassPanel.Instance.Show();

    public void OnClickDaily() => DailyPanel.Instance.Show();

    public void OnClickBuff() => BuffPanelController.Instance.Show();

    public void OnClickFeedback()
    {
        SoundController.Instance.PlaySFX(SFXType.click);
        SoundController.Instance.PlaySFX(SFXType.uishow);
        FeedBackPanelController.Instance.Show();
    }

    static void ReportClick(string eventName, int vendorButtonId)
    {
        Analytics.Send(eventName);
        Analytics.SendCoded("T06", ("I", vendorButtonId));
    }
}
