/*
 * Binds each panel to one of the controller's offers: the base class fills in the text and passes
 * the buttons on to the offer, while the subclasses choose the offer and its wording.
 */
namespace Varnholt;

/// <summary>Tells what a timed offer brings, and asks whether to play its video.</summary>
public abstract class OfferPanel<T> : PanelBase<T>
    where T : Component
{
    public required Label descTMP { get; init; }

    protected abstract TimedOffer Offer { get; }
    protected abstract string Description { get; }

    public override void Show()
    {
        base.Show();
        // Written at each showing, since the value is drawn afresh whenever an effect begins.
        descTMP.Text = Description;
    }

    public void PlayAd() => Offer.PlayAD();

    public void Reject() => Offer.Reject();
}

public sealed class AdShipPanel : OfferPanel<AdShipPanel>
{
    protected override TimedOffer Offer => ADPopupController.Instance.Bus;

    protected override string Description =>
        $"<sprite name=\"people\"> {GameConfig.GetTranslation("ship_extra_desc", $"{Offer.Status.GetBoostValue()}")}";
}

public sealed class AdExperiencePanel : OfferPanel<AdExperiencePanel>
{
    protected override TimedOffer Offer => ADPopupController.Instance.Shops;

    /// <summary>
    /// Shops have no fixed effect time, so a drawn 60 is quoted as 60.
    /// </summary>
    protected override string Description =>
        $"<sprite index=0> {GameConfig.GetTranslation("offer_seconds", $"{Offer.Status.GetBoostHappenLastTime()}")}";
}
