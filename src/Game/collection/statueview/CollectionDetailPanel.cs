/*
 * Lets the player browse a statue's looks and pick one. Open sets currentPiece and showLevel and
 * must come before anything else, as the other methods rely on them. Finish clicks change
 * showLevel at once, whereas stage clicks start the carousel and change it only on arrival, with
 * isInteractive blocking stage and finish clicks in between. Each path ends in Refresh, which
 * redraws the panel, and only OnClickSelectBtn saves a choice.
 */
namespace Varnholt;

/// <summary>One statue in all its stages and finishes, of which the player chooses the look that stands in the mall.</summary>
public sealed partial class CollectionDetailPanel : PanelBase<CollectionDetailPanel>
{
    public enum SelectBtnStatus
    {
        CanChoose,
        Chosen,
        Unlock,
    }

    public required Element CloseBtn,
        leftBtn,
        rightBtn;
    public required Button selectBtn;

    /// <summary>One for each finish.</summary>
    public required Element[] colorBtns;
    public float switchDurationSeconds = 1;

    public StatuaryPiece currentPiece { get; private set; } = null!;
    public int showLevel { get; private set; }

    /// <summary>False while the carousel moves.</summary>
    public bool isInteractive { get; private set; } = true;

    static StatuaryListCamera Carousel => StatuaryListCamera.Instance;

    /// <summary>
    /// Level 0 is never reached, even though a statue without a full first step opens on it.
    /// </summary>
    bool IsShownLevelReached => showLevel > 0 && showLevel <= currentPiece.GetLevel();

    public void Open(StatuaryPiece piece)
    {
        (currentPiece, showLevel) = (piece, piece.GetSelectLevel());
        ReUpdateUI();
        SetTopBannerBgActive(false);
        Show();
    }

    public void ReUpdateUI()
    {
        StopSequences();
        // A switch that was cut short no longer gets to ShowOnArrival, which would have set this.
        // The carousel is then drawn again from showLevel, which still holds the stage before the
        // switch.
        isInteractive = true;
        Carousel.DrawStatuaryList(currentPiece.storeId, currentPiece.GetLevel(), showLevel);
        Refresh();
    }

    public override void Hide()
    {
        StopSequences();
        base.Hide();
        // The banner keeps its background off if the baggage panel is still open.
        SetTopBannerBgActive(!BaggagePanel.Instance.IsPanelOpening());
        BaggagePanelController.Instance.UpdateUI();
    }

    /// <summary>
    /// Unlock has to be tested first: at level 0 both showLevel and GetSelectLevel are 0, which
    /// would otherwise read as Chosen.
    /// </summary>
    public SelectBtnStatus isSelectBtnAvaiable() =>
        !IsShownLevelReached ? SelectBtnStatus.Unlock
        : showLevel == currentPiece.GetSelectLevel() ? SelectBtnStatus.Chosen
        : SelectBtnStatus.CanChoose;

    public bool isLeftBtnAvaiable() => StatueLevel.Stage(showLevel) > 0;

    public bool isRightBtnAvaiable() => StatueLevel.Stage(showLevel) < StatueLevel.Stages - 1;

    public void OnClickLeft()
    {
        if (isInteractive && isLeftBtnAvaiable())
            SwitchStage(Carousel.SwitchLeftModel);
    }

    public void OnClickRight()
    {
        if (isInteractive && isRightBtnAvaiable())
            SwitchStage(Carousel.SwitchRightModel);
    }

    public void OnClickColor(int finish)
    {
        if (!isInteractive)
            return;
        // The stage stays and only the finish changes. Finishes not yet reached can be viewed too;
        // the select button then offers Unlock.
        showLevel = StatueLevel.Of(StatueLevel.Stage(showLevel), finish);
        Carousel.ChangeCenterModelColor(showLevel);
        Refresh();
    }

    public void OnClickSelectBtn()
    {
        // Chosen needs no case, as there is nothing left to do.
        switch (isSelectBtnAvaiable())
        {
            case SelectBtnStatus.Unlock:
                Report("dr_statue_detail_unlock");
                StorePanelController.Instance.Open();
                break;
            case SelectBtnStatus.CanChoose:
                // SetSelectLevel ignores levels above the one reached, which CanChoose has already
                // ruled out. Saving before Refresh lets the button turn to Chosen.
                currentPiece.SetSelectLevel(showLevel);
                Refresh();
                BaggagePanelController.Instance.UpdateUI();
                Report("dr_statue_detail_choose");
                break;
        }
    }

    protected override void Start()
    {
        CloseBtn.Clicked += Hide;
        leftBtn.Clicked += OnClickLeft;
        rightBtn.Clicked += OnClickRight;
        selectBtn.Clicked += OnClickSelectBtn;
        // Every pass has its own finish variable, so each handler keeps the index of its button.
        foreach (var (finish, button) in colorBtns.Index())
            button.Clicked += () => OnClickColor(finish);
    }

    // Here and not in Hide, since panels are also closed all at once, behind their backs.
    protected override void Frame()
    {
        if (!IsPanelOpening())
            Carousel.StopCamera();
    }

    void SwitchStage(Action<float> move)
    {
        isInteractive = false;
        move(switchDurationSeconds);
        // The level is read after the move has begun, because the slots take their new positions
        // at once and only the motion takes time. Read earlier, it would be the level of the stage
        // being left.
        Run(ShowOnArrival(Carousel.GetCenterModelLevel()));
    }

    IEnumerator<Wait> ShowOnArrival(int level)
    {
        yield return Wait.Seconds(switchDurationSeconds);
        (showLevel, isInteractive) = (level, true);
        Refresh();
    }

    /// <summary>
    /// Sends the level reached, not the level on display.
    /// </summary>
    void Report(string eventName) =>
        Analytics.Send(eventName, ("id", currentPiece.storeId), ("lv", currentPiece.GetLevel()));
}
