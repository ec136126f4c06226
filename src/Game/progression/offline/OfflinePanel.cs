/*
 * Displays the offline income and holds the buttons that OfflinePanelController wires up. The
 * controller calls Show, SetContent and ShowVideoLoading, and Frame turns the stored loading flag
 * and the manager buff into visible parts while the panel is open.
 */
namespace Varnholt;

/// <summary>The welcome back. It advertises the night manager to whoever opens it without one.</summary>
public sealed class OfflinePanel : PanelBase<OfflinePanel>
{
    public required SpriteText Value;
    public required Label Time;
    public required Button CloseBtn;
    public required Button ADBtn;
    public required SceneObject ADBtnLoading;
    public required SceneObject ADPlayIcon;
    public required SceneObject ManagerOffer;
    public required Button ManagerBtn;
    public required SceneObject ManagerBtnCover;

    bool isVideoLoading;

    /// <summary>From a hide until the next show; the panel still counts as open while it shrinks.</summary>
    public bool IsClosing { get; private set; }

    public override void Show()
    {
        IsClosing = false;
        SetTopBannerBgActive(false);
        // Decided once per showing. If the manager is bought while the panel is open, the offer
        // stays and Frame lays the cover over its button.
        ManagerOffer.Active = !Buffs.OfflineManager;
        base.Show();
    }

    public override void Hide()
    {
        // Set before the animation starts, so the controller refuses a video tap during it and
        // lets Open show the panel again.
        IsClosing = true;
        SetTopBannerBgActive(true);
        base.Hide();
    }

    public override void HideWithoutAnim()
    {
        SetTopBannerBgActive(true);
        base.HideWithoutAnim();
    }

    public void SetContent(double income, long secondsAway, double capSeconds)
    {
        Value.SetText(Tools.Readable(income), showSpriteAhead: true);
        Time.Text = TimeAway.Describe(secondsAway, capSeconds);
    }

    /// <summary>
    /// Only stores the flag; the next Frame applies it.
    /// </summary>
    public void ShowVideoLoading(bool isLoading) => isVideoLoading = isLoading;

    protected override void Frame()
    {
        if (!IsPanelOpening())
            return;
        ADBtnLoading.Active = isVideoLoading;
        // The play icon gives way to the loading sign, and is left out for players whose rewards
        // come without a video.
        ADPlayIcon.Active = !isVideoLoading && !RewardedVideo.SkipsVideos;
        ManagerBtnCover.Active = Buffs.OfflineManager;
    }
}
