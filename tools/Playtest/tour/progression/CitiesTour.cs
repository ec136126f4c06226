/*
 * Pages through the city panel and then moves city. Previous and Next work from the page on show,
 * so the taps must keep their order, and the price is added between two openings so that the
 * second shows the move as affordable.
 */
namespace Varnholt.Playtest;

/// <summary>The city panel's three kinds of page, and a move.</summary>
sealed class CitiesTour : Tour
{
    protected override void Walk()
    {
        Game.Boot(MallSize.Middle);
        Tap("Bar/City", "next");
        Tap("CityPanel/Next", "unknown");
        Tap("CityPanel/Previous");
        Tap("CityPanel/Previous", "here");
        Tap("CityPanel/Previous", "reached");
        Tap("CityPanel/Close");
        Wallet.AddMoney(RenovationData.Instance.GetCityUnlockPrice(), true);
        Tap("Bar/City", "affordable");
        Tap("CityPanel/Move");
        ShotAfter(1.5, "curtain");
        Game.WaitForMall();
        Shot("arrived");
    }

    void Tap(string target, string? picture = null)
    {
        Game.Tap(target);
        Game.Wait(0.6);
        if (picture is not null)
            Shot(picture);
    }
}
