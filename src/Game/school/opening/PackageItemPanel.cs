using static Store.UseStoreItemResult;

namespace Store;

/// <summary>One content line of a magic book: a card, a statue piece or a pile of diamonds, with what it is written below.</summary>
public sealed class PackageItemPanel : Component
{
    const float CardDescSize = 20;

    /// <summary>How far the level label swells, as a share of its size, and how many times it swings.</summary>
    const float ShakeStrength = 0.3f;
    const int ShakeVibrato = 10;

    static readonly Color Unowned = Color.Hex(0xA9B3C4);

    public required MagicCard cardPanel;
    public required Image coinImg;
    public required Image gemImg;
    public required Label cardDesc;
    public required Label gemDesc;
    public required Label coinDesc;

    /// <summary>The picture of a statue piece of each colour, shown where the diamonds' pile goes.</summary>
    public required Func<StatuaryPiece.Color, Sprite> piecePicture;

    /// <summary>The card count to show while the reveal runs.</summary>
    public int fakeCardNum;

    public UseStoreItemResult? mPackageItem;

    /// <summary>The opening that owns the view, which sets it.</summary>
    public OpenCardController? openCardController;

    Tween? shakeCardLevel;

    /// <summary>A single card: its face, without a count.</summary>
    public void Init(Card card)
    {
        coinImg.Active = gemImg.Active = false;
        cardPanel.Owner.Active = true;
        cardPanel.Init(card);
    }

    /// <summary>For a result before it is counted: a card shows the copies owned before this gain.</summary>
    public void Init(UseStoreItemResult item) => Fill(item, counted: false);

    /// <summary>For a result already counted: a card shows the copies owned now.</summary>
    public void InitReal(UseStoreItemResult item) => Fill(item, counted: true);

    public void ShowDesc(UseStoreItemResult item)
    {
        switch (item.type)
        {
            case ResultType.Gem or ResultType.Piece:
                cardDesc.Active = coinDesc.Active = false;
                (gemDesc.Text, gemDesc.Active) = ($"x{item.value}", true);
                break;
            case ResultType.Card when item.card is { } card:
                ShowDesc(card);
                break;
        }
    }

    /// <summary>The card's own line under it: what the card is, grey while no copy is owned.</summary>
    public void ShowDesc(Card card)
    {
        gemDesc.Active = coinDesc.Active = false;
        cardDesc.Text = card.descKey.Length > 0 ? GameConfig.GetTranslation(card.descKey) : "";
        cardDesc.Color = card.GetOwnedCardNum() > 0 ? Color.White : Unowned;
        cardDesc.Active = true;
    }

    public void HideDesc() => cardDesc.Active = false;

    /// <summary>The count on a line that has landed in the grid: in the card's digits, or under the pile or piece.</summary>
    public void ShowCount(int count)
    {
        if (mPackageItem?.type == ResultType.Card)
            cardPanel.ShowCardCount(count);
        else
            (gemDesc.Text, gemDesc.Active) = ($"x{count}", true);
    }

    /// <summary>Waits a frame, so that the line is laid out, then calls back.</summary>
    public void ShowAnimation(Action? callback)
    {
        Run(AfterAFrame(callback));
    }

    /// <summary>Shakes the card's level label, from the start again at each call.</summary>
    public void ShakePanel()
    {
        var label = cardPanel.Level;
        shakeCardLevel ??= Tween
            .Between(
                label,
                0,
                1,
                openCardController?.GetUpgradeShakeSeconds() ?? 0.3,
                t => label.LocalScale = Shaken(t)
            )
            .OnDone(() => label.LocalScale = Vector3.One)
            .Paused();
        shakeCardLevel.Restart();
    }

    public void UpdateFakeCardNum(int fakeCardNum)
    {
        this.fakeCardNum = fakeCardNum;
        if (mPackageItem?.card is { } card)
            cardPanel.UpdateFakeCardNum(card, fakeCardNum);
    }

    public void InitOpenCard(Card card, int fakeCardNum) { }

    public void CopyFrom(PackageItemPanel from) { }

    static IEnumerator<Wait> AfterAFrame(Action? callback)
    {
        yield return Wait.Frames(1);
        callback?.Invoke();
    }

    /// <summary>Swells and shrinks about its size, fading out; its width swings against its height.</summary>
    static Vector3 Shaken(float t)
    {
        float swing = MathF.Sin(t * ShakeVibrato * MathF.PI) * (1 - t) * ShakeStrength;
        return new(1 - swing / 2, 1 + swing, 1);
    }

    void Fill(UseStoreItemResult item, bool counted)
    {
        switch (item.type)
        {
            case ResultType.Gem:
                mPackageItem = item;
                cardPanel.Owner.Active = coinImg.Active = false;
                gemImg.Active = true;
                gemImg.Sprite = StoreDataWrapper.GetGemSpriteByValue(item.value);
                break;
            case ResultType.Piece when item.piece is { } piece:
                mPackageItem = item;
                cardPanel.Owner.Active = coinImg.Active = false;
                gemImg.Active = true;
                gemImg.Sprite = piecePicture(piece.color);
                break;
            case ResultType.Card when item.card is { } card:
                mPackageItem = item;
                // The card is shown and filled, so that a card after diamonds does not keep the diamonds' pile.
                Init(card);
                int owned = card.GetOwnedCardNum();
                fakeCardNum = counted ? owned : owned - (int)Math.Round(item.value);
                cardDesc.Style = cardDesc.Style with { Size = CardDescSize };
                break;
        }
        HideDesc();
    }
}
