namespace Varnholt;

/// <summary>A bubble that slides in from the window's edge to offer a video. Its owner finds it by id.</summary>
public sealed class NewAdpopUp : Component
{
    const float SlideSeconds = 0.5f;
    const float HiddenShift = 150;
    const float ShakeDelaySeconds = 1;

    static readonly IdRegistry<NewAdpopUp> bubbles = new();

    public required string id { get; init; }
    public required Element moveObject { get; init; }
    public required Button mainBtn { get; init; }

    /// <summary>Shakes the bubble while it is enabled.</summary>
    public required Animator animator { get; init; }

    /// <summary>It was last asked to show.</summary>
    public bool isAnimOpen { get; private set; }

    public static NewAdpopUp? GetInstance(string id) => bubbles.Find(id);

    /// <summary>Replaces what a tap did before.</summary>
    public void AddClickEvent(Action action)
    {
        mainBtn.ClearClickListeners();
        mainBtn.Clicked += action;
    }

    public void Show()
    {
        if (isAnimOpen)
            return;
        isAnimOpen = mainBtn.Interactable = moveObject.Active = true;
        SlideTo(0).Eased(Ease.OutBack);
        After(ShakeDelaySeconds, DelaySetAnim);
    }

    public void Hide()
    {
        if (!isAnimOpen)
            return;
        isAnimOpen = mainBtn.Interactable = false;
        SlideTo(HiddenShift).Eased(Ease.InBack).OnDone(() => moveObject.Active = false);
        DelaySetAnim();
    }

    protected override void Wake()
    {
        bubbles.Add(id, this);
        moveObject.Active = mainBtn.Interactable = animator.Enabled = false;
        Place(HiddenShift);
    }

    protected override void Destroyed() => bubbles.Remove(id, this);

    ValueTween<float> SlideTo(float x)
    {
        Tween.CancelAll(moveObject);
        return Tween.Between(moveObject, moveObject.AnchoredPosition.X, x, SlideSeconds, Place);
    }

    void Place(float x) => moveObject.AnchoredPosition = new(x, 0);

    void DelaySetAnim() => animator.Enabled = isAnimOpen && ABTestManager.GetABADPopupShakeAnimEnable() != 0;
}
