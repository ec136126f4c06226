namespace Varnholt;

/// <summary>
/// What a screen shows of a video that pays for something: its picture, or words that speak of it. Where the video is
/// skipped, in the mall once the player is free of its videos, it shows what happens instead; the school and the grove
/// play theirs, so there it stays. The school may sell that freedom while the mall runs beside it, which no event here
/// reports, so the look is taken again each second and whenever it comes on screen.
/// </summary>
public abstract class VideoLook : Component
{
    static StoreController Shop => StoreController.instance;

    public void Look() => Show(isSkipped: RewardedVideo.SkipsVideos);

    protected abstract void Show(bool isSkipped);

    protected override void Enable() => Look();

    protected override void Start()
    {
        Look();
        Every(1, Look);
        Shop.OnBuySuccess += OnBuySuccess;
        Shop.OnInitSuccess += Look;
    }

    protected override void Destroyed()
    {
        Shop.OnBuySuccess -= OnBuySuccess;
        Shop.OnInitSuccess -= Look;
    }

    void OnBuySuccess(StoreItem storeItem)
    {
        if (storeItem is AdFreeStoreItem)
            Look();
    }
}
