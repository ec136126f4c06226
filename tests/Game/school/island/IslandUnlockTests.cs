/*
 * Plays the school in a sandbox to check the island's price board and the city window that it
 * opens. The theory sets the number of unlocked cities and the wallet, then compares board and
 * window with prices worked out from the same city table, so only the factors are written out by
 * hand. A second test opens the window from the pier and from the launch, and a third presses the
 * board's button through its pointer handlers. The window is read only after 0.6 seconds, which
 * lets it finish opening or closing.
 */
using Newtonsoft.Json.Linq;
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class IslandUnlockTests
{
    static readonly PlayOptions School = new() { School = true };

    /// <summary>
    /// The board and its window in each state: the price, the factor after the move, and whether the window's button
    /// sails. Money is in units of the next city's price, where there is one; 0 cities stands for all of them.
    /// </summary>
    public static TheoryData<string, int, double, string, bool> States =>
        new()
        {
            { "short of the price", 1, 0.99, "x3", false },
            { "with the price in hand", 1, 1, "x3", true },
            { "in the second city, for the third", 2, 0.5, "x30", false },
            { "in the last city", 0, 0, "x6.75T", false },
        };

    /// <summary>The price of the city after <paramref name="cities"/>, as the board writes it.</summary>
    static string PriceAfter(int cities) =>
        cities < CityPanel2Controller.MaxCityNum
            ? Tools.ConvertToReadableString(CityPanel2Controller.CitysConfig[cities].price, "0.00")
            : GameConfig.GetTranslation("max");

    [Theory]
    [MemberData(nameof(States))]
    public void The_board_tells_the_next_citys_price_and_factor_and_its_window_sails_only_when_it_can_be_paid(
        string state,
        int cities,
        double money,
        string factor,
        bool sails
    ) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // The last city's number is looked up here because a data row can't know it; from
                // this line on, 0 no longer occurs.
                cities = cities == 0 ? CityPanel2Controller.MaxCityNum : cities;
                CityPanel2Controller.HasUnlockCityNum = cities;
                var unlock = Stage.Find<IslandUnlock>()!;
                // Init comes after the count is set, so that the board is drawn for the city under
                // test and not for the one the boot left.
                unlock.Init();
                // GetCityUnlockPrice is asked only where a next city exists. A share of 0.99
                // leaves the wallet one hundredth short, and 1 meets the price exactly. The last
                // city gets 1e300 instead, to show that no sum makes its button sail.
                if (cities < CityPanel2Controller.MaxCityNum)
                    Wallet.AddMoney(money * CityPanel2Controller.GetCityUnlockPrice(), false);
                else
                    Wallet.AddMoney(1e300, false);
                game.LookAt(IslandPlan.Board, 20);
                // PriceAfter reads CitysConfig[cities], which is the following city because the
                // table counts from zero: with one city unlocked, entry 1 is the second city.
                Assert.Equal((PriceAfter(cities), factor), (unlock.BoardText.Text, unlock.Factor.Text));

                game.Tap("IslandBoard");
                game.Wait(0.6);
                var window = OutsideCityDetailWindow.Instance;
                Assert.True(window.IsPanelOpening(), state);
                Assert.Equal(cities, window.cityIndex);
                Assert.Equal(CityPanel2Controller.CityName(cities), window.Title.Text);
                Assert.Equal(factor, window.Factor.Text);
                // The slice drops the leading x, so "x30" is looked for as a coloured 30.
                Assert.Contains($"<color=#F4A101>{factor[1..]}</color>", window.Alert1.Text);
                Assert.Equal(sails, window.UnlockBtn.Interactable);
                Assert.EndsWith(PriceAfter(cities), window.UnlockBtnTitle.GetRawTextComponent().Text);
                if (!sails)
                {
                    // A tap on the greyed button says how much more the voyage needs, as the map's move does.
                    game.Tap("IslandCityDetail/Unlock");
                    var hint = NoADHintPanel.Instance;
                    // Worked out from the wallet as it stands after the tap, which must not have
                    // spent anything. In the last city it is null, and then the hint panel has to
                    // stay shut.
                    string? missing =
                        cities < CityPanel2Controller.MaxCityNum
                            ? GameConfig.GetTranslation(
                                "city_money_lack",
                                Tools.Readable(CityPanel2Controller.GetCityUnlockPrice() - Wallet.Money)
                            )
                            : null;
                    Assert.Equal(missing, hint.IsPanelOpening() ? hint.content.Text : null);
                }
                // The report carries the city's number, not its index. The row that can pay never
                // taps the unlock button, so the tap on the board alone has to send it.
                Assert.Equal(cities, (int)JObject.Parse(Reported.ValuesOf("island_city_unlock_click"))["i"]!);
                string[] texts =
                [
                    unlock.DescText.Text,
                    unlock.Income.Text,
                    unlock.ButtonNormalText.Text,
                    window.Alert0.Text,
                    window.Alert2.Text,
                    window.Desc.Text,
                ];
                // A text with "city_" in it is a translation key showing through in place of its
                // words.
                Assert.All(
                    texts,
                    text => Assert.False(string.IsNullOrWhiteSpace(text) || text.Contains("city_"), text)
                );

                game.Tap("IslandCityDetail/Close");
                game.Wait(0.6);
                Assert.False(window.IsPanelOpening());
            },
            School
        );

    /// <summary>The pier and the launch that waits along it, to sail the school on, open the next city's window as the board does.</summary>
    [Fact]
    public void A_tap_on_the_pier_or_on_the_launch_beside_it_opens_the_next_citys_window() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var window = OutsideCityDetailWindow.Instance;
                Vector3[] spots = [SchoolPlan.Pier.Centre, ShipMovement.Instance.Ship.Position + Vector3.UnitY];
                foreach (var spot in spots)
                {
                    game.LookAt(spot, 20);
                    // The spot is projected after LookAt has moved the camera, since its place on
                    // the screen depends on the view.
                    game.TapAt(Camera.Main!.WorldToScreen(spot).AsVector2());
                    game.Wait(0.6);
                    Assert.True(window.IsPanelOpening(), $"{spot}");
                    Assert.Equal(CityPanel2Controller.HasUnlockCityNum, window.cityIndex);
                    // Without this the window would still be open for the second spot, and its
                    // check would pass even if that tap did nothing.
                    game.Tap("IslandCityDetail/Close");
                    game.Wait(0.6);
                }
            },
            School
        );

    [Fact]
    public void The_boards_button_sinks_while_held_and_rises_when_let_go() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var unlock = Stage.Find<IslandUnlock>()!;
                Assert.False(unlock.IsPressed);
                // The handlers are called one at a time, so the held state can be read between
                // press and release.
                unlock.clickAreaManager.OnPointerDown();
                Assert.True((unlock.IsPressed, unlock.ButtonNormal.Active) == (true, false));
                unlock.clickAreaManager.OnPointerUp();
                Assert.True((unlock.IsPressed, unlock.ButtonNormal.Active) == (false, true));
            },
            School
        );
}
