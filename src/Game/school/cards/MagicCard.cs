namespace Store;

/// <summary>
/// A card on the school's screens: its face with the picture, the name and the count in golden digits, or its back
/// while the player owns none. The store's facade fills it.
/// </summary>
public sealed class MagicCard : Component
{
    /// <summary>Add one and twenty copies; the testers' switches show them.</summary>
    public required Button DebugAddBtn;
    public required Button DebugAddBtn2;
    public required Image Back;
    public required Image Front;
    public required Label Title;
    public required Label Level;
    public required Label Bonus;
    public required Label progress;
    public required Bar scrollbar;
    public required Button DetailBtn;
    public required Image Icon;
    public required Image EffectIcon;
    public required Image frontBg;
    public required Image Light1;
    public required Image Light2;
    public required Image BonusImage;
    public required CardNumSpriteText CardCount;

    Element CountLabel => CardCount.textComponent;

    /// <summary>The face of the card, without a detail click and without its count.</summary>
    public void Init(Card cardData)
    {
        StoreDataWrapper.InitMagicCard(this, cardData.id, false);
        HideCardCount();
    }

    public void InitFakeCardNum(Card cardData, int fakeCardNum)
    {
        StoreDataWrapper.InitMagicCardFakeNum(this, cardData, fakeCardNum);
        HideCardCount();
    }

    public void UpdateFakeCardNum(Card cardData, int fakeCardNum) =>
        StoreDataWrapper.UpdateMagicCardFakeNum(this, cardData, fakeCardNum);

    /// <summary>Writes "×<paramref name="cardCount"/>" in the card's digits.</summary>
    public void ShowCardCount(int cardCount)
    {
        CardCount.SetText(CountText(cardCount));
        ShowCardCount();
    }

    public void ShowCardCount() => CountLabel.Active = true;

    public void HideCardCount() => CountLabel.Active = false;

    public void HideBar() => scrollbar.Active = progress.Active = false;

    public void ShowCardFront() => (Front.Active, Back.Active) = (true, false);

    public void ShowCardBack() => (Front.Active, Back.Active) = (false, true);

    /// <summary>The digits' sheet has a times sign but no lower-case letters.</summary>
    public static string CountText(int cardCount) => $"X{cardCount}";

    protected override void Wake() => HideCardCount();
}
