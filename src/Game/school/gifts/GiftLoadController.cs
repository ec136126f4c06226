/// <summary>The wish-gift building on the campus. It shows as many gifts as are loaded, and a tap opens its window.</summary>
public sealed class GiftLoadController : SingletonBehavior<GiftLoadController>
{
    const int MaxLook = 6;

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

    protected override void Start()
    {
        clickArea?.onClickDelegate += OnClickGiftLoadArea;
        UpdateStatus();
    }
}
