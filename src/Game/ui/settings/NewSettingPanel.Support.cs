/*
 * Handles the main page's account button, purchase restore, feedback, mail and social page. The
 * account button is the only one with a chain of callbacks: it waits for the backend, then logs
 * out, or logs in and links the account. Each of these paths ends in Finish, which relabels the
 * button and hides the loading panel.
 */
namespace Varnholt;

// The player's account, and the ways to reach the makers.
public sealed partial class NewSettingPanel
{
    const string subject = "Report With Varnholt";
    const double SocialLabelDelaySeconds = 0.2;
    const double RestoreMaskSeconds = 3;

    public required Label SocialBtnText;
    public required SceneObject restoreItem;

    public void CopyUserIDToClipboard()
    {
        Device.Clipboard = UserInfo.ID;
        NoADHintPanel.Instance.ShowWithText(GameConfig.GetTranslation("setting_id_copied"));
    }

    public void OnClickSocialLoginBtn()
    {
        Play(SFXType.click);
        loadingPanel.Active = true;
        Login.Instance.WaitForBackendInitComplete(_ =>
        {
            // Read inside the callback, so the state once the backend is ready decides, not the
            // state at the click.
            if (SocialNetworkManager.IsLoggedIn)
                SocialNetworkManager.Instance.Logout(Finish);
            else
                SocialNetworkManager.Instance.Login(LinkAccount);
        });

        void LinkAccount(bool loggedIn)
        {
            if (loggedIn)
                Login.Instance.LoginWithSocialNetwork(Finish);
            else
                Finish(false);
        }

        // The result is ignored because the label is read afresh from IsLoggedIn.
        void Finish(bool _)
        {
            DoUpdateSocialLoginBtnStatus();
            loadingPanel.Active = false;
        }
    }

    public void OnClickRestore()
    {
        Analytics.Send("dr_ui_setting_restore_click");
        CanvasHelper.Instance.ShowLoadingMask();
        // A timer lifts the mask after 3 seconds, whatever Restore has done by then.
        After(RestoreMaskSeconds, CanvasHelper.Instance.HideLoadingMask);
        StoreDataWrapper.Restore();
        VipCarReceptionistManager.InstanceOrNull?.Setup();
    }

    public void OnClickFeedbackBtn()
    {
        Hide();
        FeedBackPanelController.Instance.Show();
        Play(SFXType.click, SFXType.uishow);
        Analytics.Send("dr_ui_setting_feedback_click");
    }

    public void OnClickContactBtn()
    {
        Play(SFXType.click);
        Analytics.Send("dr_ui_setting_mail_click");
        MailUtils.WriteToSupport(subject);
    }

    public void OnClickSocialPageBtn()
    {
        Play(SFXType.click);
        Outside.Links.Open(ServiceSettings.Get("social_page"));
    }

    void UpdateSocialLoginBtnStatus() => After(SocialLabelDelaySeconds, DoUpdateSocialLoginBtnStatus);

    void DoUpdateSocialLoginBtnStatus() =>
        SocialBtnText.Text = GameConfig.GetTranslation(
            SocialNetworkManager.IsLoggedIn ? "setting_logout" : "setting_login"
        );
}
