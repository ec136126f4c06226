/// <summary>The wish-gift building on the campus. It shows as many gifts as are loaded, and a tap opens its window.</summary>
public sealed class GiftLoadController : Component
{
    const int MaxLook = 6;

    static GiftLoadController? instance;

    public static GiftLoadController? InstanceOrNull => instance.Exists() ? instance : null;

    public ClickAreaManager? clickArea { get; init; }

    /// <summary>The building's look for each number of loaded gifts.</summary>
    public BuildingConfig? buildingConfig { get; init; }

    public void UpdateStatus() =>
        buildingConfig?.Load(
            Math.Clamp(GiftLoadData.Instance.HasWatchADNum, 0, MaxLook),
            isFadeInOut: false,
            fadeOutTime: 1
        );

    public void OnClickGiftLoadArea()
    {
        Analytics.Send("wish_ad_view_show");
        GiftLoadPanelController.InstanceOrNull?.ShowWithoutAnim();
    }

    protected override void Wake() => instance = this;

    protected override void Start()
    {
        clickArea?.onClickDelegate += OnClickGiftLoadArea;
        UpdateStatus();
    }

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }
}
