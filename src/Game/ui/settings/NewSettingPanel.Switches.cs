/*
 * Keeps the player's on/off switches and applies them. Music, effects and shadow are stored as 1
 * or 0, while the human shadow and the railing live in static properties. A click flips the value,
 * applies it and ends in UpdateButtonStatus, which redraws every switch from the current values.
 * SoundDesk reads the music and effects switches through the static getters here.
 */
namespace Varnholt;

public sealed partial class NewSettingPanel
{
    const string MusicKey = "BGM_setting";
    const string EffectsKey = "SFX_setting";
    const string ShadowKey = "Shadow_Setting";

    public required TwoLooks Music,
        Sfx,
        Shadow,
        HumanShadow,
        Railing;

    /// <summary>Not saved: it lasts as long as the process, as does <see cref="isRailingOn"/>.</summary>
    public static bool isHumanShadowOn { get; private set; } = true;
    public static bool isRailingOn { get; private set; } = true;

    public static bool GetStatusBGM() => IsOn(MusicKey);

    public static bool GetStatusSFX() => IsOn(EffectsKey);

    public static bool GetStatusShadow() => IsOn(ShadowKey);

    public void OnClickMusicBtn()
    {
        // Worked out once, before SetStatusBGM changes what GetStatusBGM returns.
        bool on = !GetStatusBGM();
        Analytics.Send("dr_ui_setting_bgm_click", ("s", on ? 1 : 0));
        SetStatusBGM(on);
        Play(SFXType.click);
    }

    public void OnClickEffectBtn()
    {
        bool on = !GetStatusSFX();
        Analytics.Send("dr_ui_setting_sound_click", ("s", on ? 1 : 0));
        SetStatusSFX(on);
        // Comes after the switch, so turning effects on unmutes the sources in time for this click
        // to be heard.
        Play(SFXType.click);
    }

    public void OnClickShadowBtn()
    {
        SetStatusShadow(!GetStatusShadow());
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
        // Only the off state needs applying, since a graphics level brings shadows back by itself.
        if (!GetStatusShadow())
            GraphicQualityController.SwitchShadows(false);
        RailingController.InstanceOrNull?.Owner.Active = isRailingOn;
    }

    /// <summary>
    /// A key never written reads as 1, so a new player starts with the switch on.
    /// </summary>
    static bool IsOn(string key) => LocalStore.GetInt(key, 1) == 1;

    void SetStatusBGM(bool isOpen)
    {
        // Must come before FollowMusicSwitch: PlayBGM asks GetStatusBGM again and returns without
        // playing while that is still off.
        Store(MusicKey, isOpen);
        SoundController.Instance.FollowMusicSwitch(isOpen);
    }

    void SetStatusSFX(bool isOpen)
    {
        Store(EffectsKey, isOpen);
        SoundController.Instance.FollowEffectsSwitch(isOpen);
    }

    void SetStatusShadow(bool status)
    {
        Store(ShadowKey, status);
        GraphicQualityController.SwitchShadows(status);
    }

    void Store(string key, bool on)
    {
        UserSaveManager.SetInt(key, on ? 1 : 0);
        UpdateButtonStatus();
    }

    void UpdateButtonStatus()
    {
        Music.Show(GetStatusBGM());
        Sfx.Show(GetStatusSFX());
        Shadow.Show(GetStatusShadow());
        HumanShadow.Show(isHumanShadowOn);
        Railing.Show(isRailingOn);
        LangBtnText.Text = TextAssetHelper.Instance.localLangName;
        // If no entry matches the device level, the label keeps its former text.
        if (Array.Find(Levels, level => level.deviceLevel == GraphicQualityController.DeviceLevel) is { } inForce)
            graphicBtnText.Text = GameConfig.GetTranslation(inForce.transKey);
    }
}
