namespace Vivovoz;

public sealed class FreeCultivationPanel : VivovozPanelBase<FreeCultivationPanel>
{
    public required Label Desc { get; init; }
    public required Button ReceiveBtn { get; init; }
    public required SingleSpriteText ReceiveBtnTitle { get; init; }
    public required Button RejectBtn { get; init; }
    public required Label RejectBtnTitle { get; init; }
}

/// <summary>Comes up on the main screen, wiggling, while a free cultivation is on offer.</summary>
public sealed class FreeCultivationShowButton : SingletonBehavior<FreeCultivationShowButton>
{
    public required Button Btn { get; init; }

    public TweenSequence? AminSequence { get; private set; }

    public void Play() => (AminSequence ??= Wiggle.Build(Btn)).Restart();

    public void Pause() => AminSequence?.Pause();

    // The scene builds it shown, and its controller hides it in the same frame unless the offer stands.
    protected override void Enable()
    {
        if (!FreeCultivationData.Instance.IsShow())
            return;
        Analytics.Send("mc_ui_free_ad_view_show");
        Play();
    }

    protected override void Disable() => Pause();
}
