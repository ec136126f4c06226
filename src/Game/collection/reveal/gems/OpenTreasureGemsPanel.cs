/*
 * Shows one amount of diamonds, either after the chest's animation or straight away. The picture
 * pops up, OnCenterWait trades the skip button for the full-screen one, and a tap sends the
 * picture to the corner. A skip during the chest's animation joins the same way out, leaving out
 * the pop-up and the wait.
 */
namespace Varnholt;

/// <summary>The diamond stage of the reveal. It ends as the diamonds set off for their counter.</summary>
public sealed class OpenTreasureGemsPanel : Component
{
    public required Button SkipBtn;

    /// <summary>Covers the screen.</summary>
    public required Button ClickForNextBtn;
    public required GemStackImage gemStackImage;
    public required RevealSpotlight spotlight;
    public required Color Tint;

    public Action? OnAllAnimFinishDelegate { get; set; }
    /// <summary>
    /// Kept as no separate flag: the stage is waiting just while the full-screen button can be
    /// seen.
    /// </summary>
    public bool IsCenterWaitting => ClickForNextBtn.ActiveInHierarchy;

    public void PlayGemsCollectionAnim(OpenTreasureController.TreasureType type, double value)
    {
        Open(value, canSkip: true);
        OpenTreasureController.Instance.Play(type, ShowGem);
    }

    public void PlayGemsCollectionAnimWithoutTreasureBox(double value)
    {
        Open(value, canSkip: false);
        ShowGem();
    }

    /// <summary>Takes the stage off the screen without its callback.</summary>
    public void Stop() => Owner.Active = false;

    protected override void Wake()
    {
        SkipBtn.Clicked += OnClickSkipBtn;
        ClickForNextBtn.Clicked += OnClickConfirm;
    }

    void Open(double value, bool canSkip)
    {
        Owner.Active = true;
        (SkipBtn.Active, ClickForNextBtn.Active) = (canSkip, false);
        spotlight.Hide();
        gemStackImage.Reset();
        // Set here and not at the pop-up, because a skip flies the diamonds without one. The cast
        // drops any fraction.
        gemStackImage.SetGemSpriteByGemNum((int)value);
    }

    void ShowGem() => gemStackImage.PlayPopUpAnim(OnCenterWait);

    void OnCenterWait()
    {
        (SkipBtn.Active, ClickForNextBtn.Active) = (false, true);
        spotlight.Shine(Tint);
        spotlight.Celebrate(grandly: false);
        spotlight.Announce("", "");
    }

    void OnClickSkipBtn()
    {
        // The button stays visible during the pop-up, but a click then does nothing; it counts
        // only while the chest is playing.
        if (!OpenTreasureController.Instance.IsPlayingTreasureBoxAnim())
            return;
        OpenTreasureController.Instance.SkipAndHide();
        OnClickConfirm();
    }

    void OnClickConfirm()
    {
        SkipBtn.Active = ClickForNextBtn.Active = false;
        spotlight.Hide();
        // The callback is read at this moment, so it must have been set before the tap or skip.
        gemStackImage.PlayMoveToTopRightAnim(OnAllAnimFinishDelegate);
    }
}
