namespace Varnholt;

/// <summary>A stage that fills a grid, tap by tap or at once with a skip, and then sends it all into the backpack.</summary>
public abstract class OpenTreasureGridPanel : Component
{
    public required Button SkipBtn;

    /// <summary>Covers the screen.</summary>
    public required Button ClickForNextBtn;
    public required Button ContinueBtn;
    public required OpenTreasureCardsFlyToBagAnim flyToBagAnim;

    public Action? OnAllAnimFinishDelegate { get; set; }

    protected abstract IGridSequence Sequence { get; }

    /// <summary>Takes the stage off the screen without its callback.</summary>
    public void Stop()
    {
        Sequence.Stop();
        Owner.Active = false;
    }

    protected override void Wake()
    {
        SkipBtn.Clicked += OnClickSkipBtn;
        ClickForNextBtn.Clicked += Sequence.OnCenterWaitClickCallBack;
        ContinueBtn.Clicked += PlayAllCardsFlyToBagAnim;
        Sequence.OnAllFlyEndDelegate = () => ShowButtons(finished: true);
    }

    protected void Open()
    {
        Owner.Active = true;
        ShowButtons(finished: false);
        flyToBagAnim.Reset();
    }

    /// <summary>Hides the stack or heap, and so calls off the events of its clip.</summary>
    protected abstract void SkipStack();

    void ShowButtons(bool finished)
    {
        SkipBtn.Active = ClickForNextBtn.Active = !finished;
        ContinueBtn.Active = finished;
    }

    void OnClickSkipBtn()
    {
        OpenTreasureController.Instance.SkipAndHide();
        SkipStack();
        Sequence.SetFinalStatus();
    }

    void PlayAllCardsFlyToBagAnim()
    {
        ContinueBtn.Active = false;
        flyToBagAnim.Play(OnAllAnimFinish);
    }

    // The callback comes last, as it may start this very stage again.
    void OnAllAnimFinish()
    {
        Stop();
        OnAllAnimFinishDelegate?.Invoke();
    }
}
