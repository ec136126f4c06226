/// <summary>A classroom on the headmaster's list, with the button that opens it or the mark that it is open.</summary>
public sealed class PresidentScrollItem : Component
{
    public required Label Title;
    public required Label Desc;
    public required SpriteText UnlockPrice;
    public required Label UnlockBtnText;
    public required Button UnlockBtn;
    public required SceneObject UnlockedImg;
    public required Image LessonIconImg;

    /// <summary>A locked classroom can be bought only after the one before it.</summary>
    public void Refresh(int index, bool previousUnlocked)
    {
        var shop = ShopBase.ShopList[index];
        Title.Text = GameCanvasManager.GetClassroomName(index);
        LessonIconImg.Sprite = GameCanvasManager.Instance.GetClassroomIcon(index);
        Desc.Text =
            shop.IsUnlocked() || previousUnlocked
                ? GameCanvasManager.GetClassroomDesc(index)
                : GameConfig.GetTranslation("unlock_previous");
        ShowState(shop, previousUnlocked);
    }

    public void ShowState(ShopBase shop, bool previousUnlocked)
    {
        bool open = shop.IsUnlocked();
        UnlockBtn.Active = !open;
        UnlockedImg.Active = open;
        if (open)
            return;
        UnlockPrice.SetText(Tools.ConvertToReadableString(shop.GetUnlockCost(), "0.00"), showSpriteAhead: true);
        UnlockBtnText.Text = GameConfig.GetTranslation("manage_open");
        FollowWallet(shop, previousUnlocked);
    }

    public void FollowWallet(ShopBase shop, bool previousUnlocked) =>
        UnlockBtn.Interactable = previousUnlocked && Wallet.Money >= shop.GetUnlockCost();
}
