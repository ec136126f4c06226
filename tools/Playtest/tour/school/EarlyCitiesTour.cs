namespace Varnholt.Playtest;

/// <summary>The early city screen: the present city, the next one with its price, and a move through the black fade.</summary>
sealed class EarlyCitiesTour : SchoolTour
{
    protected override void Walk()
    {
        Game.Boot();
        Game.Wait(1);
        CityPanelController.Instance.Show();
        ShotAfter(0.6, "present-city");
        Wallet.AddMoney(CityPanel2Controller.GetCityUnlockPrice(), true);
        Tap("EarlyCityPanel/Next", "next-city", after: 1.2);
        Game.Tap("EarlyCityPanel/Unlock");
        ShotAfter(1, "fading");
        Game.WaitUntil(
            () => CityPanel2Controller.HasUnlockCityNum == 2 && CityPanelController.InstanceOrNull is not null,
            30
        );
        ShotAfter(1, "arriving");
        CityPanelController.Instance.Show();
        ShotAfter(2.5, "second-city");
    }
}
