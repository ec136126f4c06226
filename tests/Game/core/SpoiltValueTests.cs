/*
 * Starts the game, quits it, puts senseless values into its local store and starts it again on the
 * same Sandbox to check that the start copes. Both tests rely on one machine keeping its store
 * from one Run to the next. The first spoils several keys at once and checks a sound one beside
 * them; the second tries one bad city count per start. The bad values go in after Quit, so nothing
 * stored on the way out can replace them.
 */
namespace Varnholt.Tests;

/// <summary>A few telling cases. Playtest's "rubbish" tries every key.</summary>
public class SpoiltValueTests
{
    [Fact]
    public void Senseless_values_cost_only_themselves()
    {
        using var machine = new Sandbox(new() { Tutorial = true });
        machine.Run(game =>
        {
            game.Boot(MallSize.Middle, carsArrive: false);
            Wallet.AddDiamond(500, true);
            game.Quit();

            LocalStore.SetString(UserGuideController.OpeningKey, "rubbish");
            LocalStore.SetInt("HasUnlockCityNum", -5);
            LocalStore.SetString("shop3RoomStatus", "}rubbish");
            LocalStore.SetString("Money", "-9e18");
            LocalStore.SetString("gateRoomStatus", """{"item_1_level":-4}""");
            LocalStore.SetString("UserData", """{"FirstOpenAppTimeStamp":987654321}""");
            LocalStore.SetString("VipRooms", """{"vipRooms":[null,null,null,null]}""");
            LocalStore.Flush();
        });
        machine.Run(game =>
        {
            game.Boot();
            Assert.True(UserGuideController.Step1_IsFinish());
            // Money is stored as -9e18 and must load as 0, not as a debt, while the 500 diamonds,
            // whose key was left alone, survive.
            Assert.Equal((0, 500), (Wallet.Money, Wallet.Diamond));
            // The stored gate level of -4 comes back as 1, and six shops count as unlocked
            // although the status of shop 3 does not parse.
            Assert.Equal((1, 6), (GateBase.Instance.GetCurrentGateLevel(), ShopBase.HasUnlockNum));
            Assert.True(RenovationData.Instance.GetCurrentCityShopNum() >= 6);
        });
    }

    /// <summary>
    /// The school's count of cities, spoilt: the school starts in a city of its table, and its board, map and income
    /// agree on which. 0 stands for the last city.
    /// </summary>
    [Fact]
    public void A_senseless_city_count_starts_the_school_in_a_city_of_its_table()
    {
        const string Key = "HasUnlockCityNum";
        (object Spoilt, int City)[] counts = [(-123456789, 1), (0, 1), (2000000000, 0), ("rubbish", 1)];
        using var machine = new Sandbox(new() { School = true });
        machine.Run(game =>
        {
            game.Boot();
            game.Quit();
            Spoil(counts[0].Spoilt);
        });
        // Each start checks the value that the run before it left and stores the next one after
        // quitting; the fourth has none left to store.
        foreach (var (index, (_, expected)) in counts.Index())
            machine.Run(game =>
            {
                game.Boot();
                game.Wait(1);
                int city = expected == 0 ? CityPanel2Controller.MaxCityNum : expected;
                string price =
                    city < CityPanel2Controller.MaxCityNum
                        ? Tools.ConvertToReadableString(CityPanel2Controller.CitysConfig[city].price, "0.00")
                        : GameConfig.GetTranslation("max");
                // The stored count is compared too, so the corrected number must have been written
                // back over the spoilt one, even where that was text.
                Assert.Equal(
                    (city, city, price, CityPanel2Controller.GetCityFactor()),
                    (
                        CityPanel2Controller.HasUnlockCityNum,
                        LocalStore.GetInt(Key),
                        Stage.Find<IslandUnlock>()!.BoardText.Text,
                        RenovationData.Instance.GetCurrentCityFactor()
                    )
                );
                game.Tap("SchoolHud/City");
                game.Wait(0.5);
                var items = CityPanel2Controller.Instance.cityPanel2.items;
                // Cities count from 1 and the items from 0, and no second item may be active.
                Assert.Equal(
                    [city - 1],
                    items.Index().Where(item => item.Item.Current.Active).Select(item => item.Index)
                );
                game.Quit();
                if (index + 1 < counts.Length)
                    Spoil(counts[index + 1].Spoilt);
            });

        static void Spoil(object count)
        {
            if (count is int number)
                LocalStore.SetInt(Key, number);
            else
                LocalStore.SetString(Key, (string)count);
            LocalStore.Flush();
        }
    }
}
