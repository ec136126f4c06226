namespace Varnholt;

/// <summary>Stands on the plot of a shop that only a later city allows.</summary>
public sealed class WaitForRebuildShopController : Component
{
    /// <summary>The city after this one adds no shop, so its placeholders look one further.</summary>
    const int CityThatLooksAhead = 7;

    /// <summary>The city that the player must leave behind, counted from 1.</summary>
    public static int CityToLeave =>
        RenovationData.Instance.HasUnlockCityNum is not CityThatLooksAhead and var city ? city : CityThatLooksAhead + 1;

    public required int shopIndex { get; init; }
    public required Label text { get; init; }

    public void SetText(string content) => text.Text = content;

    protected override void Start() => SetText(GameConfig.GetTranslation("rebuild_tip", $"{CityToLeave}"));
}
