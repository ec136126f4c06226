/*
 * Lets the player upload the save or download one, on a page that first finds out whether an
 * account is linked. The loading panel goes up before each wait, and ShowStatus takes it down as
 * it writes the result. A download that succeeds leaves it up, because the scene then fades to
 * black and reloads.
 */
namespace Varnholt;

public sealed partial class NewSettingPanel
{
    public required SceneObject syncSaveItem;
    public required Label saveSyncInfoText;
    public required Button saveSyncSaveButton;
    public required Button saveSyncLoadButton;

    public void OnClickSaveSyncBtn()
    {
        Play(SFXType.click, SFXType.uishow);
        Analytics.Send("ui_setting_savesync_click");
        ShowPage(saveSyncArea, "setting_sync_title");
        // Both buttons stay off until ShowAccount knows that an account is ready.
        saveSyncSaveButton.Interactable = saveSyncLoadButton.Interactable = false;
        saveSyncInfoText.Text = "";
        loadingPanel.Active = true;
        // Three ways lead on from here: not logged in tries InitUserBySocial, an account already
        // linked is ready at once, and otherwise linking is tried and OnLinked hears the outcome.
        Login.Instance.WaitForBackendInitComplete(_ =>
        {
            if (!SocialNetworkManager.IsLoggedIn)
                InitUserBySocial();
            else if (Login.Instance.isLoginWithSocialNetwork)
                OnLinked(true);
            else
                Login.Instance.LoginWithSocialNetwork(OnLinked);
        });

        void OnLinked(bool linked)
        {
            if (linked)
                ShowAccount("setting_sync_des4_android", isReady: true);
            else
                InitUserBySocial();
        }
    }

    public void UploadSave()
    {
        loadingPanel.Active = true;
        // Saves before the upload is started, so that recent play is stored first.
        StorageManager.Instance.SaveAllData(true);
        RemoteSave.Instance.UploadSave(sent => ShowStatus(sent ? "setting_sync_success" : "setting_sync_fail"));
    }

    public void DonwloadSave()
    {
        loadingPanel.Active = true;
        RemoteSave.Instance.DownloadSave(received =>
        {
            // Leaves before Adopt, so a failed download does not touch the values in memory.
            if (!received)
            {
                ShowStatus("setting_sync_fail");
                return;
            }
            // Must come before the reload, which saves: old values still in memory would overwrite
            // the download.
            DownloadedSave.Adopt();
            saveSyncInfoText.Text = GameConfig.GetTranslation("setting_sync_success");
            // Added before the fade starts, so that its end cannot be missed.
            BlackMask.Instance.OnAnimToBlackComplete += ReloadScene;
            BlackMask.Instance.PlayAnimToBlack(FadeSeconds);
        });
    }

    /// <summary>Without a social account, only an iPhone has another that can hold the save.</summary>
    void InitUserBySocial()
    {
        if (Device.Platform == PlatformKind.IOS)
            Login.Instance.InitUserSocialAccount(isReady =>
                ShowAccount(isReady ? "setting_sync_des4_ios" : "setting_sync_des3_ios", isReady)
            );
        else
            ShowAccount("setting_sync_des3_android", isReady: false);
    }

    void ShowAccount(string statusKey, bool isReady)
    {
        saveSyncSaveButton.Interactable = saveSyncLoadButton.Interactable = isReady;
        ShowStatus(statusKey);
    }

    void ShowStatus(string key)
    {
        saveSyncInfoText.Text = GameConfig.GetTranslation(key);
        loadingPanel.Active = false;
    }
}
