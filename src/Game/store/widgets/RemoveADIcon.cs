namespace Varnholt;

/// <summary>Hides the picture of a video where its video is skipped: in the mall, once the player is free of them.</summary>
public sealed class RemoveADIcon : Component
{
    public required SceneObject adIconImage;

    static StoreController Shop => StoreController.instance;

    public void check() => adIconImage.Active = !RewardedVideo.SkipsVideos;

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
