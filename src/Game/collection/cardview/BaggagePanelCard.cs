/*
 * Draws a card and its buttons, and lets one tile be refilled for another card or another role.
 * InitCard shows the face with its texts and count, InitCardBackOnly shows just the back, and
 * InitGoToStore swaps the card for a link. InitCard and InitCardBackOnly both go through
 * SetCardBg, which picks the Look that the glitter later depends on. The count's visibility passes
 * through SetNumberVisable, which also ends a running fade.
 */
using static Store.Card;

namespace Varnholt;

/// <summary>The one picture of a card, on every screen that shows cards.</summary>
public sealed partial class BaggagePanelCard : Component
{
    public enum ObjType
    {
        card,
        goToStore,
    }

    /// <summary>The card itself, without the buttons round it. This is what turns over.</summary>
    public required Element CardObj;
    public required Image card_bg;
    public required Image card_back_bg;
    public required Label title;
    public required UseItemCardIcon icon;
    public required UseItemCardSpriteText desc;
    public required Label num;
    public required Element num_canvasGroup;
    public required ParticleEmitter glitter;

    /// <summary>In the order of <see cref="CardColor"/>.</summary>
    public required IReadOnlyList<CardLook> Looks;

    // A card that is only shown has none of these.
    public Button? useBtn;
    public Button? centerBtn;
    public Button? CantUseBtn;
    public Element? NewTagObj;
    public Button? GotoStoreBtn;

    /// <summary>
    /// Set by InitCard alone and null until then, so the use button and the flip's sound need that
    /// call first.
    /// </summary>
    public Card currentCard { get; private set; } = null!;
    public CardLook Look { get; private set; } = null!;

    /// <summary>The card's effect as a sentence, with its numbers in green.</summary>
    public static string GetCardDesc2Text(Card card)
    {
        // The format rounds to a whole number, so a value of 2.6 reads as 3.
        static string Green(double value) => $"<color=#21FF1C>{value:0}</color>";
        static string Minutes(double value) => Green(value) + GameConfig.GetTranslation("min");

        return card.type switch
        {
            CardType.GoldenInMin => GameConfig.GetTranslation("card_desc_cash", Minutes(card.value)),
            CardType.UnlockStore => GameConfig.GetTranslation("card_desc_build"),
            CardType.UpgradeStore => GameConfig.GetTranslation("card_desc_upgrade", Green(card.value)),
            CardType.UnlockStoreStop => GameConfig.GetTranslation("card_desc_range"),
            CardType.TimesStoreIncome => GameConfig.GetTranslation(
                "card_desc_multiple",
                Green(card.value),
                Minutes(card.durationInMin)
            ),
            CardType.AddCustomer => GameConfig.GetTranslation("card_desc_customer", Green(card.value)),
            CardType.StoreFreeCd => GameConfig.GetTranslation("card_desc_time", Minutes(card.durationInMin)),
            _ => "",
        };
    }

    /// <summary>Shows a card face up, with the number that the player owns.</summary>
    /// <param name="showDesc2">Whether a tap on the card opens its details.</param>
    public void InitCard(Card card, bool showUseBtn, bool showDesc2)
    {
        currentCard = card;
        SetType(ObjType.card);
        title.Text = GameConfig.GetTranslation(card.nameKey);
        desc.SetText(card);
        icon.SetCard(card);
        SetNumValue(card.GetOwnedCardNum());
        SetCardBg(card.color);
        SetCardback(false);
        useBtn?.Active = showUseBtn;
        // A refilled tile still carries its old listener, and without this one tap would open the
        // details twice. A caller that wants another action on the centre button adds it after
        // InitCard.
        centerBtn?.ClearClickListeners();
        if (showDesc2)
            SetOnClickCardCenterShowUseBtn();
        // Hidden at each refill, so a caller that wants this button shows it after InitCard.
        SetCantUseBtnVisible(false);
    }

    /// <summary>
    /// Takes only the colour from the card. The current card, title and count text keep their
    /// earlier values, so InitCard has to run before the face is turned up.
    /// </summary>
    public void InitCardBackOnly(Card card)
    {
        SetCardBg(card.color);
        SetCardback(true);
        SetNumberVisable(false);
        useBtn?.Active = false;
    }

    /// <summary>Turns the tile into the link to the list of all cards.</summary>
    public void InitGoToStore()
    {
        SetType(ObjType.goToStore);
        useBtn?.Active = false;
        SetCantUseBtnVisible(false);
    }

    public void SetType(ObjType type)
    {
        CardObj.Active = type == ObjType.card;
        GotoStoreBtn?.Active = type == ObjType.goToStore;
    }

    public void SetCardBg(CardColor color)
    {
        // The enum value is the index, from White at 0 to Orange at 4, so Looks needs five
        // entries.
        Look = Looks[(int)color];
        (card_bg.Sprite, card_back_bg.Sprite) = (Look.Face, Look.Back);
        // A colour without glitter also stops what the tile's previous card left running or
        // waiting to start.
        if (Look.Glitter is { } colors)
            glitter.Colors = colors;
        else
            StopParticleEffect();
    }

    public void SetCardback(bool isShow) => (card_back_bg.Active, card_bg.Active) = (isShow, !isShow);

    public void SetNumValue(int value)
    {
        num.Text = value.ToString();
        // The count appears from 2 up; 0 and 1 are both hidden.
        SetNumberVisable(value > 1);
    }

    public void SetNumberVisable(bool isShow)
    {
        // A fade left running would go on to overwrite the alpha set here.
        numberFade?.Cancel();
        num_canvasGroup.Alpha = isShow ? 1 : 0;
    }

    public void SetCantUseBtnVisible(bool value) => CantUseBtn?.Active = value;

    public void CheckAndShowNewTag() =>
        NewTagObj?.Active = NewItemsAlertMananger.Instance.isCardShowNewTag(currentCard);

    public static void OnClickCantUseBtn() =>
        NoADHintPanel.Instance.ShowWithText(GameConfig.GetTranslation("new_mode_tip_card"));

    /// <summary>
    /// The use button reads the current card at the click, so one listener serves each card that
    /// the tile shows later.
    /// </summary>
    protected override void Wake()
    {
        useBtn?.Clicked += () => UseCard(currentCard);
        GotoStoreBtn?.Clicked += () => CardListPanel.Instance.Show();
        CantUseBtn?.Clicked += OnClickCantUseBtn;
    }
}
