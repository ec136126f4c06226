namespace Varnholt.Playtest;

/// <summary>The school's city map, a city's card, and a move: the walk, the curtain, and the arrival in the new city.</summary>
sealed class SchoolCitiesTour : SchoolTour
{
    protected override void Walk()
    {
        Game.Boot();
        Game.Wait(1);
        Tap("City", "map-poor", after: 0.5);
        Tap("CityMapPanel/City2", "city-card", after: 0.8);
        Game.Tap("CityDetail/Close");
        Game.Wait(0.5);
        Game.Tap("CityMapPanel/Close");
        Wallet.AddMoney(CityPanel2Controller.GetCityUnlockPrice(), true);
        ShotAfter(1.5, "city-alert");
        Tap("City", "map-can-move", after: 1.2);
        Game.Tap("CityItem2/Unlock");
        ShotAfter(1, "walking");
        ShotAfter(2.5, "curtain");
        Game.WaitUntil(
            () => CityPanel2Controller.HasUnlockCityNum == 2 && CityPanel2Controller.InstanceOrNull is not null,
            30
        );
        ShotAfter(0.5, "arriving");
        ShotAfter(3, "arrived");
        CityPanel2Controller.Instance.Show();
        ShotAfter(0.5, "map-second-city");
    }
}
