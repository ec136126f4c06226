/// <summary>A card in the piggy bank's show, which has no progress to draw.</summary>
public sealed class PiggyCard : Component
{
    public required Store.MagicCard magicCard;

    public void Init(Card cardData)
    {
        magicCard.Init(cardData);
        magicCard.HideBar();
    }
}
