/// <summary>
/// The school's own switches for music and effects. They are stored under the same keys as the mall's settings, so
/// either panel reads what the other wrote.
/// </summary>
public sealed class SettingPanelController : PanelControllerBase<SettingPanelController>
{
    public const string MusicKey = "BGM_setting";
    public const string EffectsKey = "SFX_setting";

    /// <summary>The school's page in the social network's app, and on the web.</summary>
    public const string AppLinkSetting = "school_social_app";
    public const string PageSetting = "school_social_page";

    /// <summary>A page link that takes longer than this to open has left the game, and needs no web page after it.</summary>
    const double AppLinkSeconds = 1;

    const int Unread = -1;

    int BGM_setting = Unread;
    int SFX_setting = Unread;

    public required SettingPanel settingPanel { get; init; }

    public bool IsPanel() => true;

    public override SceneObject GetPanel() => settingPanel.Owner;

    public bool GetStatusBGM() => Read(ref BGM_setting, MusicKey) == 1;

    public bool GetStatusSFX() => Read(ref SFX_setting, EffectsKey) == 1;

    /// <summary>
    /// The sound controller asks the mall's settings whether music is on, so that they must know of the change before
    /// it is asked to play; they read the store each time, which is written first.
    /// </summary>
    public void SetStatusBGM(bool isOpen)
    {
        BGM_setting = Store(MusicKey, isOpen);
        School.SoundController.InstanceOrNull?.FollowMusicSwitch(isOpen);
    }

    public void SetStatusSFX(bool isOpen)
    {
        SFX_setting = Store(EffectsKey, isOpen);
        School.SoundController.InstanceOrNull?.FollowEffectsSwitch(isOpen);
    }

    public override void InitUI()
    {
        var view = settingPanel;
        view.MusicBtn.Clicked += OnClickMusicBtn;
        view.EffectBtn.Clicked += OnClickEffectBtn;
        view.CloseBtn.Clicked += OnClickCloseBtn;
        view.SocialNetworkBtn.Clicked += OnClickSocialNetworkBtn;
        view.ChangeLangBtn.Clicked += OnClickChangeLangBtn;
        view.PanelTitle.Text = GameConfig.GetTranslation("setting_title");
        view.Music.Text = GameConfig.GetTranslation("setting_music");
        view.Effect.Text = GameConfig.GetTranslation("setting_effect");
        UpdateUI();
    }

    public override void UpdateUI()
    {
        var view = settingPanel;
        bool music = GetStatusBGM(),
            effects = GetStatusSFX();
        (view.MusicOn.Active, view.MusicOff.Active) = (music, !music);
        (view.EffectOn.Active, view.EffectOff.Active) = (effects, !effects);
        view.MusicStatus.Text = OnOff(music);
        view.EffectStatus.Text = OnOff(effects);
    }

    public void OnClickMusicBtn() => Flip("ui_setting_bgm_click", GetStatusBGM(), SetStatusBGM);

    public void OnClickEffectBtn() => Flip("ui_setting_sound_click", GetStatusSFX(), SetStatusSFX);

    public void OnClickCloseBtn()
    {
        Hide();
        Click();
    }

    /// <summary>The languages are the game's, not the school's: their page is in the shared settings.</summary>
    public void OnClickChangeLangBtn()
    {
        if (NewSettingPanel.InstanceOrNull is not { } shared)
            return;
        Hide();
        Click();
        shared.Show();
        shared.OnClickLangBtn();
    }

    /// <summary>Tries the app first; a link that comes straight back is followed by the web page.</summary>
    public void OnClickSocialNetworkBtn()
    {
        Log.Info("OnClickSocialNetworkBtn");
        double noted = Clock.Time;
        Outside.Links.Open(ServiceSettings.Get(AppLinkSetting));
        if (Clock.Time - noted <= AppLinkSeconds)
            Outside.Links.Open(ServiceSettings.Get(PageSetting));
    }

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(GetPanel());
        GetStatusBGM();
        GetStatusSFX();
    }

    protected override void Start() => InitUI();

    static int Read(ref int cached, string key)
    {
        if (cached == Unread)
            cached = LocalStore.GetInt(key, 1);
        return cached;
    }

    static int Store(string key, bool on)
    {
        int value = on ? 1 : 0;
        UserSaveManager.SetInt(key, value);
        return value;
    }

    void Flip(string report, bool wasOn, Action<bool> set)
    {
        Analytics.Send(report, ("s", wasOn ? 0 : 1));
        set(!wasOn);
        Click();
        UpdateUI();
    }

    static string OnOff(bool on) => GameConfig.GetTranslation(on ? "setting_on" : "setting_off");

    static void Click() => School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.button);
}
