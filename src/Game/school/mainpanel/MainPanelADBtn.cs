namespace School;

/// <summary>
/// Offers freedom from videos, once the player has come far enough to have met them: a second shop or a second city.
/// It follows the mall's once-a-second hub, and shows only where the item's panel is in the scene.
/// </summary>
public sealed class MainPanelADBtn : Component
{
    public required Button button;

    /// <summary>Whether the offer is due, the item left aside: the test's switch and a second shop, or a second city.</summary>
    public static bool ShowCondition(int abCondition, int shopsUnlocked, int citiesUnlocked) =>
        (abCondition == 1 && shopsUnlocked > 1) || citiesUnlocked > 1;

    static AdFreeStoreItem AdFree => StoreController.instance.adFreeStoreItem;

    public void UpdateUI()
    {
        bool due =
            ShowCondition(
                ABTestManager.GetABMainPanelADBtnShowCondition(),
                ShopBase.HasUnlockNum,
                RenovationData.Instance.HasUnlockCityNum
            ) && OtherItemPanel.InstanceOrNull is not null;
        if (due)
            button.Active = !AdFree.IsBought();
        else if (button.Active)
            button.Active = false;
    }

    protected override void Start()
    {
        button.Clicked += OnClick;
        CanvasHelper.Instance.AddToUpdatePerSec(UpdateUI);
        // Settled at once, not a second later, when it would push the buttons below it down.
        UpdateUI();
    }

    protected override void Destroyed() => CanvasHelper.InstanceOrNull?.RemoveFromUpdatePerSec(UpdateUI);

    static void OnClick() => OtherItemPanel.Instance.Open(AdFree);
}
