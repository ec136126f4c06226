using static Store.UseStoreItemResult;

namespace Store;

/// <summary>One content line of a magic book: a card or a pile of diamonds, with what it is written below.</summary>
public sealed class PackageItemPanel : Component
{
    const float CardDescSize = 23;

    static readonly Color Unowned = Color.Hex(0xA9B3C4);

    public required Image coinImg;
    public required Image gemImg;
    public required Label cardDesc;
    public required Label gemDesc;
    public required Label coinDesc;

    /// <summary>The card count to show while the reveal runs.</summary>
    public int fakeCardNum;

    public UseStoreItemResult? mPackageItem;

    /// <summary>The opening that owns the view, which sets it.</summary>
    public OpenCardController? openCardController;

    /// <summary>For a result before it is counted: a card shows the copies owned before this gain.</summary>
    public void Init(UseStoreItemResult item) => Fill(item, counted: false);

    /// <summary>For a result already counted: a card shows the copies owned now.</summary>
    public void InitReal(UseStoreItemResult item) => Fill(item, counted: true);

    public void ShowDesc(UseStoreItemResult item)
    {
        switch (item.type)
        {
            case ResultType.Gem:
                cardDesc.Active = coinDesc.Active = false;
                (gemDesc.Text, gemDesc.Active) = ($"x{item.value}", true);
                break;
            case ResultType.Card when item.card is { } card:
                ShowDesc(card);
                break;
        }
    }

    /// <summary>The card's name line: grey while no copy is owned.</summary>
    public void ShowDesc(Card card)
    {
        gemDesc.Active = coinDesc.Active = false;
        cardDesc.Text = "";
        cardDesc.Color = card.GetOwnedCardNum() > 0 ? Color.White : Unowned;
        cardDesc.Active = true;
    }

    public void HideDesc() => cardDesc.Active = false;

    /// <summary>The count on a line that has landed in the grid.</summary>
    public void ShowCount(int count)
    {
        if (mPackageItem?.type == ResultType.Card)
            return;
        (gemDesc.Text, gemDesc.Active) = ($"x{count}", true);
    }

    /// <summary>Waits a frame, so that the line is laid out, then calls back.</summary>
    public void ShowAnimation(Action? callback)
    {
        Log.Error($"IsMineActive:{Owner.ActiveInHierarchy}");
        Run(AfterAFrame(callback));
    }

    static IEnumerator<Wait> AfterAFrame(Action? callback)
    {
        yield return Wait.Frames(1);
        callback?.Invoke();
    }

    void Fill(UseStoreItemResult item, bool counted)
    {
        switch (item.type)
        {
            case ResultType.Gem:
                mPackageItem = item;
                coinImg.Active = false;
                gemImg.Active = true;
                gemImg.Sprite = StoreDataWrapper.GetGemSpriteByValue(item.value);
                break;
            case ResultType.Card when item.card is { } card:
                mPackageItem = item;
                coinImg.Active = gemImg.Active = false;
                int owned = card.GetOwnedCardNum();
                fakeCardNum = counted ? owned : owned - (int)Math.Round(item.value);
                cardDesc.Style = cardDesc.Style with { Size = CardDescSize };
                break;
        }
        HideDesc();
    }
}
