namespace Varnholt.Playtest;

/// <summary>The first move, as a new player meets it: the card of city 2, the move, and the arrival.</summary>
sealed class SecondCityTour : Tour
{
    protected override void Walk()
    {
        Game.Boot(MallSize.New);
        Wallet.AddMoney(RenovationData.Instance.GetCityUnlockPrice(), true);
        Game.Tap("Bar/City");
        ShotAfter(0.6, "card");
        Game.Tap("CityPanel/Move");
        ShotAfter(1.5, "curtain");
        Game.WaitForMall();
        ShotAfter(0.5, "arrived");
        ShotAfter(3, "settled");
    }
}
