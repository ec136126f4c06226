namespace Varnholt;

/// <summary>
/// Hides the picture of a video where its video is skipped: in the mall, once the player is free of them. The school
/// may sell that freedom while the mall runs beside it, which no event here reports, so the mark looks again each
/// second and whenever it comes on screen.
/// </summary>
public sealed class RemoveADIcon : Component
{
    public required SceneObject adIconImage;

    static StoreController Shop => StoreController.instance;

    public void check() => adIconImage.Active = !RewardedVideo.SkipsVideos;

    protected override void Enable() => check();

    protected override void Start()
    {
        check();
        Every(1, check);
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
