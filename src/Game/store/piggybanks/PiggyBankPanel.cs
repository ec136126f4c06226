namespace Varnholt;

/// <summary>One page for each piggy bank. <see cref="PiggyBankPanelController"/> fills it.</summary>
public sealed class PiggyBankPanel : PanelBase<PiggyBankPanel>
{
    public required Label title;
    public required Label desc;
    public required Button closeBtn;
    public required Image icon;
    public required Button buyBtn;

    /// <summary>Takes the place of the buy button while the bank is empty.</summary>
    public required Button grayBuyBtn;
    public required SpriteText price;
    public required SpriteText grayPrice;
    public required StorePanelDiscountObject storePanelDiscountObject;
    public required Button LeftBtn;
    public required Button RightBtn;

    // Three lines each: cards, pieces and diamonds. What is held, what a shop adds, and what a city adds.
    public required ContentLine[] contents;
    public required ContentLine[] detailList1;
    public required ContentLine[] detailList2;

    public required SceneObject detail;
    public required Button openDetailBtn;
    public required Button closeDetailBtn;

    /// <summary>What slides out and in when the page turns. Each rests at x = 0.</summary>
    public required Element[] AnimItemsList;

    /// <summary>Colours the panel to suit its bank.</summary>
    public required Action<PiggyBankStoreItem> dress;

    // Of one half of a page turn.
    public float distance = 800;
    public float duration = 0.2f;

    bool isLeaving;

    /// <summary>The page is out of sight, or is on its way in already and must change at once.</summary>
    public event Action? OnContentChange;

    public bool isMoving { get; private set; }

    public void MoveRightAnim() => Turn(distance);

    public void MoveLeftAnim() => Turn(-distance);

    void Turn(float to)
    {
        if (isMoving)
        {
            if (!isLeaving)
                OnContentChange?.Invoke();
            return;
        }
        isMoving = isLeaving = true;
        new TweenSequence(Owner)
            .Append(Tween.Between(Owner, 0, to, duration, Slide).Eased(Ease.InQuad).OnDone(OnAnimMid))
            .Append(Tween.Between(Owner, -to, 0, duration, Slide).Eased(Ease.OutQuad))
            .OnDone(() => isMoving = false);
    }

    void OnAnimMid()
    {
        isLeaving = false;
        OnContentChange?.Invoke();
    }

    void Slide(float x)
    {
        foreach (var item in AnimItemsList)
            item.AnchoredPosition = item.AnchoredPosition with { X = x };
    }
}
