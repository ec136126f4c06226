namespace Varnholt;

/// <summary>The settings: a main page, and pages for the graphics level, the language and the cloud save.</summary>
public sealed partial class NewSettingPanel : PanelBase<NewSettingPanel>
{
    const float FadeSeconds = 2;

    static bool IsGameSceneStartFromChangeSetting;

    public required TranslateTextUtil titleText;
    public required SceneObject settingArea;
    public required SceneObject langArea;
    public required SceneObject graphicArea;
    public required SceneObject saveSyncArea;
    public required SceneObject loadingPanel;
    public required Label IDText;
    public required Label version;

    public override void Show()
    {
        SetTopBannerBgActive(false);
        base.Show();
        PickLanguage(GameConfig.CurLang);
        PickGraphics(tmpGraphicEnum);
        syncSaveItem.Active = false;
        ShowSetting();
    }

    public override void Hide()
    {
        SetTopBannerBgActive(true);
        base.Hide();
        ShowSetting();
    }

    /// <summary>Leads back to the main page first. The graphics page keeps what was picked; the language page does not.</summary>
    public void OnClickCloseBtn()
    {
        if (settingArea.Active)
            Hide();
        else if (graphicArea.Active)
            OnGraphicConfirm();
        else
            LeavePage();
        Play(SFXType.click);
    }

    /// <summary>The school opens only the language page, so leaving it goes back to the school's own settings.</summary>
    void LeavePage()
    {
        if (Launch.IsSchool && SettingPanelController.InstanceOrNull is { } school)
        {
            Hide();
            school.Show();
        }
        else
            ShowSetting();
    }

    protected override void Start()
    {
        IDText.Text = $"ID:{UserInfo.ID}";
        version.Text = App.Version;
        ApplySwitches();
        BuildLangItems();
        BuildGraphicItems();
        if (IsGameSceneStartFromChangeSetting)
            BlackMask.Instance.PlayAnimFromBlack(FadeSeconds);
        IsGameSceneStartFromChangeSetting = false;
        ShowSetting();
    }

    void ShowSetting()
    {
        ShowPage(settingArea, "setting_title");
        UpdateSocialLoginBtnStatus();
        restoreItem.Active = Device.Platform != PlatformKind.Android;
        UpdateButtonStatus();
    }

    void ShowPage(SceneObject page, string titleKey)
    {
        foreach (var area in (ReadOnlySpan<SceneObject>)[settingArea, langArea, graphicArea, saveSyncArea])
            area.Active = area == page;
        loadingPanel.Active = false;
        titleText.translateKey = titleKey;
        titleText.Refresh();
    }

    static void ReloadScene()
    {
        // The school notes its own time away.
        OfflinePanelController.InstanceOrNull?.RecordExitGameTimeStamp();
        OfflinePanelController.SaveGame();
        // The customers come back where they were, as after a switch of mode, and the takings go on.
        StudentSave.Save(GameModeData.Instance.CurrentGameMode);
        StudentManager.InstanceOrNull?.HoldCampus();
        Stage.Load(Launch.FirstScene);
        IsGameSceneStartFromChangeSetting = true;
    }

    static void Play(params ReadOnlySpan<SFXType> sounds)
    {
        foreach (var sound in sounds)
            SoundController.Instance.PlaySFX(sound);
    }
}
