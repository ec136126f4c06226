namespace Varnholt.Playtest;

// Short cuts to the offers that otherwise take minutes to come.
public sealed partial class Driver
{
    /// <summary>Skips ahead until the ship's and the shops' bubbles have both slid in.</summary>
    public void AwaitOffers()
    {
        var offers = ADPopupController.Instance;
        BoostStatus[] both = [offers.BusBoostStatus, offers.ShopsBoostStatus];
        WaitUntil(() => both.All(offer => offer.IsHiding));
        AwayUnpaid(both.Max(offer => offer.GetHideTime()));
        WaitUntil(() => both.All(offer => offer.IsShowing));
        Wait(0.6);
    }

    /// <summary>Calls the helicopter, and waits until its offer can be tapped.</summary>
    public void LandHelicopter()
    {
        HolicopterController.Instance.Come();
        WaitUntil(() => HolicopterController.Instance.activeMarker.Active);
        Wait(0.6);
    }
}
