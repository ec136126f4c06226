namespace Varnholt;

/// <summary>Stands on the plot of a shop that only a later city allows.</summary>
public sealed class WaitForRebuildShopController : Component
{
    /// <summary>In this city the tip names the next one.</summary>
    const int CityThatLooksAhead = 7;

    public required int shopIndex { get; init; }
    public required Label text { get; init; }

    public void SetText(string content) => text.Text = content;

    protected override void Start()
    {
        int cities = RenovationData.Instance.HasUnlockCityNum;
        SetText(GameConfig.GetTranslation("rebuild_tip", $"{(cities == CityThatLooksAhead ? cities + 1 : cities)}"));
    }
}
