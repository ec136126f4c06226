/// <summary>What a tap on a shop, or on the plot where it will stand, does.</summary>
public sealed class ShopClickManager : Component, IClickReceiver
{
    public required int index { get; init; }

    public void OnMessageClick() => clickShop();

    public void clickShop()
    {
        // Indices start at 0, so this count is also the index of the next shop to buy. With 3
        // open, 0 to 3 open the window if the city has them, while 4 gets the tip unless it awaits
        // a rebuild.
        int unlocked = ShopBase.HasUnlockNum;
        if (index <= unlocked && index < RenovationData.Instance.GetCurrentCityShopNum())
        {
            ShopPanelController.Instance.Open(index);
            Analytics.Send("dr_game_classroom_click", ("i", index), ("unlock", index < unlocked ? 1 : 0));
        }
        else if (CityController.InstanceOrNull?.IsShopPendingRebuild(index) == true)
        {
            RenovationPanelController.Instance.Show();
        }
        else if (index > unlocked)
        {
            NoADHintPanel.Instance.ShowWithText(GameConfig.GetTranslation("shop_build_previous_tip"));
        }
    }
}
