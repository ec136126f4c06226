namespace Varnholt;

/// <summary>Stands on the plot of a shop that only a later city allows.</summary>
public sealed class WaitForRebuildShopController : Component
{
    /// <summary>The seventh city has no more shops than the sixth, so its tip looks one further.</summary>
    const int CityWithoutNewShop = 7;

    public required int shopIndex { get; init; }
    public required Label text { get; init; }

    public void SetText(string content) => text.Text = content;

    protected override void Start()
    {
        int cities = RenovationData.Instance.HasUnlockCityNum;
        SetText(GameConfig.GetTranslation("rebuild_tip", $"{(cities == CityWithoutNewShop ? cities + 1 : cities)}"));
    }
}
