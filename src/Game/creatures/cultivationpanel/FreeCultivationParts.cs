namespace Vivovoz;

public sealed class FreeCultivationPanel : VideoOfferPanel<FreeCultivationPanel>;

/// <summary>Comes up on the main screen, wiggling, while a free cultivation is on offer.</summary>
public sealed class FreeCultivationShowButton : OfferShowButton<FreeCultivationShowButton>
{
    public required Button Btn { get; init; }

    protected override Button Face => Btn;

    protected override bool IsOffered => FreeCultivationData.Instance.IsShow();

    protected override string ShownEvent => "mc_ui_free_ad_view_show";
}
