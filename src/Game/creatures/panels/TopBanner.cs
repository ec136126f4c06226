namespace Vivovoz;

/// <summary>The creature world's currency, the diamonds and the income per second, along the top.</summary>
public sealed class TopBanner : SingletonBehavior<TopBanner>
{
    const double PlainGemsBelow = 999;

    public required SingleSpriteText MagicIncome { get; init; }
    public required SingleSpriteText Magic { get; init; }
    public required SingleSpriteText Gem { get; init; }

    /// <summary>The currency shown while a reward flies in: what there was before it.</summary>
    BigDecimal? heldMagic;

    public void HoldMagic() => heldMagic ??= VivovozDataController.instance?.currency;

    public void ShowMagic()
    {
        heldMagic = null;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (VivovozDataController.instance is not { } world)
            return;
        Magic.SetText(Tools.ConvertToReadableString(heldMagic ?? world.currency, "0.00"), true, true);
        var gems = Wallet.ShowDiamond;
        Gem.SetText(Tools.ConvertToReadableString(gems, gems < PlainGemsBelow ? "0" : "0.00"), true, true);
        MagicIncome.SetText(Tools.ConvertToReadableString(world.GetCurrencyProducePerSec(), "0.00") + "/s", true, true);
    }

    protected override void Start()
    {
        UpdateUI();
        VivovozPanelHelper.Instance.AddToUpdatePerSec(UpdateUI);
    }
}
