using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>
/// The island board from the game's own camera, its window before and after the money is there, the launch's voyage
/// to the island, the arrival in the next city, and the board in the last city.
/// </summary>
sealed class IslandTour : SchoolTour
{
    protected override void Walk()
    {
        Game.Boot();
        Game.Wait(1);
        // The second classroom's sign, with the third's padlock behind it.
        Game.LookAt(SchoolPlan.Classroom(1).Centre + new Vector3(-2, 0, -2), 12);
        Shot("signs-short");
        Wallet.AddMoney(ShopBase.ShopList[1].GetUnlockCost(), true);
        ShotAfter(0.2, "signs-affordable");
        Wallet.ClearMoney();
        Wallet.AddMoney(0, true);
        Game.LookAt(IslandPlan.Board, 22);
        Shot("board");
        Game.LookAt(IslandPlan.Board, 11);
        Shot("board-close");
        Tap("IslandBoard", "window-short", after: 0.8);
        Tap("IslandCityDetail/Unlock", "window-short-tapped", after: 0.4);
        Game.Tap("NoADHintPanel/Dismiss");
        Game.Wait(0.5);
        Game.Tap("IslandCityDetail/Close");
        Game.Wait(0.5);

        Wallet.AddMoney(CityPanel2Controller.GetCityUnlockPrice(), true);
        Game.LookAt(IslandPlan.Board, 18);
        Tap("IslandBoard", "window-affordable", after: 0.8);
        Game.Tap("IslandCityDetail/Unlock");
        ShotAfter(0.6, "voyage-casting-off");
        ShotAfter(1.4, "voyage-under-way");
        ShotAfter(1.6, "voyage-landing");
        ShotAfter(1.2, "curtain");
        Game.WaitUntil(
            () => CityPanel2Controller.HasUnlockCityNum == 2 && CityPanel2Controller.InstanceOrNull is not null,
            30
        );
        ShotAfter(3.5, "arrived");
        // After the cards of the move have flown to the counter.
        Game.Wait(5);
        Game.LookAt(IslandPlan.Board, 20);
        Shot("board-second-city");

        CityPanel2Controller.HasUnlockCityNum = CityPanel2Controller.MaxCityNum;
        Stage.Find<IslandUnlock>()!.Init();
        Game.Wait(0.3);
        Shot("board-last-city");
        Tap("IslandBoard", "window-last-city", after: 0.8);
    }
}
