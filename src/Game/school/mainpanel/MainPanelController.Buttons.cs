namespace School;

/// <summary>What each of the HUD's other buttons opens.</summary>
public sealed partial class MainPanelController
{
    public static void OnClickAttributeBtn()
    {
        StatsPanelController.Instance.Show();
        ClickSounds();
    }

    public static void OnClickSceneChangeBtn() => CreatureWorldEntryPanelController.Instance.Show();

    public static void OnClickDailyMainBtn()
    {
        DailyCheckManager.Instance.Show();
        ClickSounds();
    }

    public static void OnClickCityBtn()
    {
        // The button is offered only where the scene holds the map.
        CityPanel2Controller.InstanceOrNull?.Show();
        ClickSounds();
        Analytics.SendCoded("T06", ("itemid", 4));
    }

    public static void OnClickADBtn()
    {
        ADPanelController.Instance.Show();
        ClickSounds();
        Analytics.Send("ui_double_ad_view_click");
        Analytics.SendCoded("T06", ("itemid", 2));
        long ready = RewardedVideo.IsReadyAt(ADManagerBase.RewardPlaceId.IncomeDouble) ? 1 : 0;
        Analytics.SendCoded("T0R", ("I", 2), ("R", ready), ("E", ready), ("S", 0));
    }

    /// <summary>A tester's way to the first classroom; the scene may bind it.</summary>
    public static void OnClickTestLessonBtn()
    {
        LessonPanelController.Instance.Open(0);
        ClickSounds();
    }

    public static void OnClickQuestBtn()
    {
        QuestPanelController.Instance.Show();
        ClickSounds();
        Analytics.SendCoded("T06", ("itemid", 5));
    }

    public static void OnClickSettingBtn()
    {
        SettingPanelController.Instance.Show();
        ClickSounds();
    }

    public static void OnClickPresidentBtn()
    {
        PresidentAndAttributeController.Instance.OpenPanelPresident();
        ClickSounds();
    }

    public static void OnClickFeedbackBtn()
    {
        FeedBackPanelController.Instance.Show();
        ClickSounds();
        Analytics.Send("ui_feedback_click");
    }

    public static void OnClickInviteBtn()
    {
        Analytics.Send("invite_icon_click");
        InvitePanelController.Instance.Show();
    }

    /// <summary>The push-token button's handler, which the scene binds; the panel itself binds nothing to it.</summary>
    public static void OnClickPushBtn() => CanvasDebug.Open();

    static void ClickSounds()
    {
        SoundController.InstanceOrNull?.PlaySFX(SFXType.button);
        SoundController.InstanceOrNull?.PlaySFX(SFXType.panel);
    }
}
