namespace Varnholt;

public sealed partial class NewSettingPanel
{
    const string ShadowKey = "Shadow_Setting";

    public required TwoLooks Music,
        Sfx,
        Shadow,
        HumanShadow,
        Railing;

    /// <summary>Not saved: it lasts as long as the process, as does <see cref="isRailingOn"/>.</summary>
    public static bool isHumanShadowOn { get; private set; } = true;
    public static bool isRailingOn { get; private set; } = true;

    static bool IsShadowOn => LocalStore.GetInt(ShadowKey, 1) == 1;

    public void OnClickMusicBtn()
    {
        bool on = !SoundSettings.IsMusicOn;
        Analytics.Send("dr_ui_setting_bgm_click", ("s", on ? 1 : 0));
        Store(SoundSettings.MusicKey, on);
        if (on)
            SoundController.Instance.PlayBGM();
        else
            SoundController.Instance.StopBGM();
        Play(SFXType.click);
    }

    public void OnClickEffectBtn()
    {
        bool on = !SoundSettings.AreEffectsOn;
        Analytics.Send("dr_ui_setting_sound_click", ("s", on ? 1 : 0));
        Store(SoundSettings.EffectsKey, on);
        if (on)
            SoundController.Instance.UnmuteSFX();
        else
            SoundController.Instance.MuteSFX();
        Play(SFXType.click);
    }

    public void OnClickShadowBtn()
    {
        Store(ShadowKey, !IsShadowOn);
        GraphicQualityController.SwitchShadows(IsShadowOn);
        Play(SFXType.click);
    }

    public void onClickHumanShadow()
    {
        isHumanShadowOn = !isHumanShadowOn;
        foreach (var student in StudentManager.Instance.GetAllStudents())
            student.SetShadow(isHumanShadowOn);
        UpdateButtonStatus();
    }

    public void onClickRailing()
    {
        isRailingOn = !isRailingOn;
        ApplySwitches();
        UpdateButtonStatus();
    }

    /// <summary>A new scene brings its railings back, and a graphics level its shadows.</summary>
    static void ApplySwitches()
    {
        if (!IsShadowOn)
            GraphicQualityController.SwitchShadows(false);
        RailingController.InstanceOrNull?.Owner.Active = isRailingOn;
    }

    void Store(string key, bool on)
    {
        UserSaveManager.SetInt(key, on ? 1 : 0);
        UpdateButtonStatus();
    }

    void UpdateButtonStatus()
    {
        Music.Show(SoundSettings.IsMusicOn);
        Sfx.Show(SoundSettings.AreEffectsOn);
        Shadow.Show(IsShadowOn);
        HumanShadow.Show(isHumanShadowOn);
        Railing.Show(isRailingOn);
        LangBtnText.Text = TextAssetHelper.Instance.localLangName;
        if (Array.Find(Levels, level => level.deviceLevel == GraphicQualityController.DeviceLevel) is { } inForce)
            graphicBtnText.Text = GameConfig.GetTranslation(inForce.transKey);
    }
}
