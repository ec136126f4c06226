namespace Store;

/// <summary>A card seen close up, from a tap on it in the collection. A tap anywhere puts it away.</summary>
public sealed class MagicCardDetail : SingletonBehavior<MagicCardDetail>
{
    public required PackageItemPanel packageItemPanel;

    /// <summary>Covers the whole window.</summary>
    public required Button BigBtn;

    /// <summary>The card's face, with the number owned in its digits as in the collection.</summary>
    public void Set(Card card)
    {
        packageItemPanel.Init(card);
        if (card.GetOwnedCardNum() > 0)
            packageItemPanel.cardPanel.ShowCardCount(card.GetOwnedCardNum());
    }

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    protected override void Wake()
    {
        base.Wake();
        Hide();
        BigBtn.Clicked += Hide;
    }
}
