namespace Varnholt;

/// <summary>Hides the picture of a video once the player has no more videos to watch.</summary>
public sealed class RemoveADIcon : Component
{
    public required SceneObject adIconImage;

    static StoreController Shop => StoreController.instance;

    public static bool hasBuyRemoveAD() => StoreStorageController.instance.IsBoughtAdFree();

    public void check() => adIconImage.Active = !hasBuyRemoveAD();

    protected override void Start()
    {
        check();
        Shop.OnBuySuccess += OnBuySuccess;
        Shop.OnInitSuccess += check;
    }

    protected override void Destroyed()
    {
        Shop.OnBuySuccess -= OnBuySuccess;
        Shop.OnInitSuccess -= check;
    }

    void OnBuySuccess(StoreItem storeItem)
    {
        if (storeItem is AdFreeStoreItem)
            check();
    }
}
