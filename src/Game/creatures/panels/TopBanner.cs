namespace Vivovoz;

/// <summary>The creature world's currency, the diamonds and the income per second, along the top.</summary>
public sealed class TopBanner : SingletonBehavior<TopBanner>
{
    const double PlainGemsBelow = 999;

    public required SingleSpriteText MagicIncome { get; init; }
    public required SingleSpriteText Magic { get; init; }
    public required SingleSpriteText Gem { get; init; }

    /// <summary>The currency shown: what the world holds, less what still flies in.</summary>
    public static readonly CounterFigure<BigDecimal> MagicFigure = new(
        () => VivovozDataController.instance?.currency ?? default,
        Refresh,
        Refresh
    );

    public void UpdateUI()
    {
        if (VivovozDataController.instance is not { } world)
            return;
        Magic.SetText(Tools.ConvertToReadableString(MagicFigure.Shown, "0.00"), true, true);
        var gems = Wallet.ShowDiamond;
        Gem.SetText(Tools.ConvertToReadableString(gems, gems < PlainGemsBelow ? "0" : "0.00"), true, true);
        MagicIncome.SetText(Tools.ConvertToReadableString(world.GetCurrencyProducePerSec(), "0.00") + "/s", true, true);
    }

    static void Refresh() => InstanceOrNull?.UpdateUI();

    protected override void Start()
    {
        UpdateUI();
        VivovozPanelHelper.Instance.AddToUpdatePerSec(UpdateUI);
    }
}
