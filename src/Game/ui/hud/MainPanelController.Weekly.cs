/*
 * Moves the player between the normal and the weekly mall and keeps three buttons in step with the
 * weekly schedule. The HUD's once-a-second poll first refreshes the countdown texts and then picks
 * which buttons show, while taps in both directions go through one guarded switch. What shows
 * depends on the current mode, on a remote or debug setting that offers the weekly mall at all,
 * and on where the schedule stands.
 */
namespace Varnholt;

// The way into the weekly mall and back. While the window is open, the enter button lies over the lock.
public sealed partial class MainPanelController
{
    public required SceneObject weeklyModeEnterBtn;
    public required SceneObject weeklyModeLockBtn;
    public required SceneObject weeklyModeExitBtn;
    public required Label weeklyModeEnterBtnText;
    public required Label weeklyModeLockBtnText;

    /// <summary>
    /// Null until first needed; that first reading is then kept, so the poll does not ask remote
    /// configuration again.
    /// </summary>
    bool? show_weekly_game_mode;
    bool hasClickWeeklyBtn;

    public void OnClickWeeklyModeEnterBtn() => SwitchOnce(GameModeData.GameMode.Weekly);

    public void OnClickWeeklyModeExitBtn() => SwitchOnce(GameModeData.GameMode.Normal);

    public void OnClickWeeklyModeLockBtn() =>
        NoADHintPanel.Instance.ShowWithText(GameConfig.GetTranslation("new_mode_tip_lock_wait"));

    /// <summary>
    /// Enter and exit share the flag, so a second tap on either, while the first switch is under
    /// way, asks for nothing more.
    /// </summary>
    void SwitchOnce(GameModeData.GameMode mode)
    {
        if (hasClickWeeklyBtn)
            return;
        hasClickWeeklyBtn = true;
        GameModeData.Instance.SwitchGameMode(mode);
    }

    void UpdateWeeklyModeBtnText()
    {
        var modes = GameModeData.Instance;
        if (GameModeData.IsWeekly)
            return;
        if (modes.IsWeeklyModeAvaliable())
            weeklyModeEnterBtnText.Text = Tools.ConvertSecToFormat5(modes.GetWeeklyModeAvaliableLeftSec());
        else if (modes.IsWeeklyModeCountingDown())
            weeklyModeLockBtnText.Text = Tools.ConvertSecToFormat5(modes.GetWeeklyModeCountingDownLeftSec());
    }

    void SetWeeklyBtnsVisibleByGameMode()
    {
        var modes = GameModeData.Instance;
        show_weekly_game_mode ??= RemoteConfigManager.GetBooleanValue("show_weekly_game_mode");
        // Either setting is enough, so the debug one can offer the mode where the remote one does
        // not.
        bool isOffered = show_weekly_game_mode.Value || GameConfig.GetMscConfigValue<bool>("debug_show_weekly_mode");
        if (GameModeData.IsWeekly || !isOffered)
            ShowWeeklyButtons(enter: false, locked: false, exit: GameModeData.IsWeekly);
        else if (modes.IsWeeklyModeAvaliable())
            ShowWeeklyButtons(enter: true, locked: true, exit: false);
        else if (modes.IsWeeklyModeCountingDown())
            ShowWeeklyButtons(enter: false, locked: true, exit: false);
        else
            weeklyModeEnterBtn.Active = false;
    }

    void ShowWeeklyButtons(bool enter, bool locked, bool exit) =>
        (weeklyModeEnterBtn.Active, weeklyModeLockBtn.Active, weeklyModeExitBtn.Active) = (enter, locked, exit);
}
