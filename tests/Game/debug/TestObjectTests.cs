/*
 * Checks the debug scenes for shops, offline time, documents, purchases and the backend login, and
 * the small classes behind their bars and frame counter. The scene tests go through Open, which
 * boots the game and shows one scene, then tap its buttons and read its labels, the log and the
 * static game state. The last four tests need no game and call the classes directly. The login
 * test alone keeps a sandbox of its own, because it needs two runs over the same data folder.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class TestObjectTests
{
    static readonly PlayOptions Bench = new() { Tests = true };

    /// <summary>
    /// Boots as well, so a test must not boot first, and anything it sets in the running game comes
    /// after this call.
    /// </summary>
    static void Open(Driver game, string name)
    {
        game.Boot();
        TestBenchRun.Open(game, TestScenes.All.First(scene => scene.Name == name));
    }

    static string Shown(string name) => ((Label)Targets.Find(name)).Text;

    [Fact]
    public void The_shop_rises_at_most_110_levels_a_click_and_its_buttons_close_at_the_top() =>
        Sandbox.Play(
            game =>
            {
                Open(game, "TestShopBase");
                var shop = ShopBase.ShopList[0];
                // Far more than the levels cost, so only the limit per click and the top level can
                // stop the upgrades.
                Wallet.AddMoney(1e300, true);
                game.Tap("TestShopBase/UpgradeProductButton2");
                Assert.Equal(1 + 110, shop.GetCurrentProductLevel());
                Assert.Equal("111", Shown("TestShopBase/ProductLevel"));
                // Fewer than another full step may be left, and the click must then stop at the
                // top level instead of passing it.
                game.Tap("TestShopBase/UpgradeProductButton2");
                Assert.Equal(shop.GetMaxProductLevel(), shop.GetCurrentProductLevel());
                foreach (var button in new[] { "UpgradeProductButton", "UpgradeProductButton2" })
                {
                    var pressed = (TextButton)Targets.Find($"TestShopBase/{button}");
                    Assert.False(pressed.Interactable);
                    Assert.Equal("x", pressed.Caption.Text);
                }
                // With an empty wallet the tap must change neither the staff of 1 nor the price on
                // the label.
                Wallet.ClearMoney();
                var cost = shop.GetUpgradeEmployeeNumCost();
                game.Tap("TestShopBase/UpgradeEmployeeNumButton");
                Assert.Equal(1, shop.GetCurrentEmployeeNum());
                Assert.Equal($"{cost}", Shown("TestShopBase/UpgradeEmployeeNumCost"));
            },
            Bench
        );

    [Fact]
    public void The_offline_clock_shows_nothing_away_at_first_and_then_the_time_since_the_focus_went() =>
        Sandbox.Play(
            game =>
            {
                Open(game, "TestOffline");
                Assert.Equal("hasleftTime 0", Shown("TestOffline/hasleftTime"));
                game.Away(5);
                // The label reads as a word, a space and a number of milliseconds. Five seconds
                // away give at least 5000, and the extra 100 allow for the frames played around
                // it.
                long shown = long.Parse(Shown("TestOffline/hasleftTime").Split(' ')[1]);
                Assert.InRange(shown, 5000, 5100);
                Assert.StartsWith("OnApplicationFocus False", Shown("TestOffline/Focus"));
                Assert.StartsWith("OnApplicationPause True", Shown("TestOffline/Pause"));
            },
            Bench
        );

    [Fact]
    public void The_test_documents_read_as_written_and_the_missing_key_ends_the_reading_with_one_line() =>
        Sandbox.Play(
            game =>
            {
                Open(game, "JsonTest");
                string[] lines = Shown("JsonTest/Text").Split('\n', StringSplitOptions.RemoveEmptyEntries);
                Assert.Equal(["Varnholt", "2.5", "42", "3.14159265358979", "True"], lines[1..6]);
                Assert.Equal(["inside", "0.75", "-7", "1234567.891", "False"], lines[7..12]);
                Assert.Equal(["forge", "1.5", "13", "0.000125", "True"], lines[13..18]);
                Assert.Equal(new string('*', 38), lines[^1]);
                // Exactly one line may report the missing key; the stars checked above still close
                // the text.
                Assert.Single(game.LogLines, line => line.StartsWith("JsonTest:"));
                game.Tap("JsonTest/Test2");
                Assert.StartsWith("config id:FRUIT", Shown("JsonTest/Answer"));
                Assert.Contains("bonus_level:[1,10,25", Shown("JsonTest/Answer"));
                game.Tap("JsonTest/Test3");
                Assert.Equal("PARKING", Shown("JsonTest/Answer"));
            },
            Bench
        );

    [Fact]
    public void The_data_test_pays_staff_from_its_500000_and_tries_one_car_park_upgrade_with_50() =>
        Sandbox.Play(
            game =>
            {
                Open(game, "VarnholtDataTest");
                var staff = ShopBase.ShopList[0];
                Assert.Equal(2, staff.GetCurrentEmployeeNum());
                // The second member of staff costs 60, which leaves 499940. This is checked in the
                // log because the wallet has moved on by the time the scene is open.
                Assert.Contains($"Wallet.Money: {500000 - 60}", game.LogLines);
                Assert.Contains("OnParkingUpgrade", game.LogLines);
                Assert.Equal(2, ParkingBase.Instance.GetCurrentParkingLevel());
                // The first car park upgrade costs 50, so a wallet of 50 is left with nothing.
                Assert.Equal(0, Wallet.Money);
                Assert.Equal(1, ShopBase.HasUnlockNum);
            },
            Bench
        );

    [Fact]
    public void The_purchase_page_sells_its_product_through_the_stand_in_and_grants_nothing() =>
        Sandbox.Play(
            game =>
            {
                Open(game, "CustomIAPManager");
                Assert.Equal("0.99", Shown("CustomIAPManager/Price"));
                var diamonds = Wallet.Diamond;
                game.Tap("CustomIAPManager/Buy");
                game.Frames(5);
                // The purchase waits for an answer to its sheet, so this has to come before the
                // status is read.
                TestBenchRun.AnswerSheets(game);
                Assert.Equal("Success", Shown("CustomIAPManager/Status"));
                // The sale succeeds, but the diamonds must stay as they were before it.
                Assert.Equal(diamonds, Wallet.Diamond);
                Assert.Contains("ProcessPurchase: PASS. Product: 'iap_name_coin0001.99'", game.LogLines);
            },
            Bench
        );

    [Fact]
    public void The_old_backend_login_takes_its_test_account_from_the_settings_and_round_trips_a_save()
    {
        // The data folder has to outlive the first run, so that a settings file can be put into it
        // for the second.
        using var machine = new Sandbox(Bench);
        var bench = Path.Combine(machine.DataFolder, TestBench.Folder);
        machine.Run(game =>
        {
            Open(game, "BackendLogin");
            Assert.Equal(BackendLogin.DefaultTestLoginId, Shown("BackendLogin/LoginId"));
        });
        // Written between the runs, so that the next start finds it. WriteAllText creates the file
        // but no folder, so the folder must exist by now.
        File.WriteAllText(Path.Combine(bench, "service_settings.json"), """{"backend_test_login_id":"tester-7"}""");
        machine.Run(game =>
        {
            Open(game, "BackendLogin");
            Assert.Equal("tester-7", Shown("BackendLogin/LoginId"));
            game.Frames(10);
            Assert.Contains("Congratulations, you made your first successful API call!", game.LogLines);
            LocalStore.SetInt("BGM_setting", 7);
            game.Tap("BackendLogin/Upload");
            game.Frames(10);
            Assert.Equal("Upload True", Shown("BackendLogin/Answer"));
            // Overwrites the uploaded 7; without this the last check would pass even if the
            // download brought nothing.
            LocalStore.SetInt("BGM_setting", 0);
            game.Tap("BackendLogin/Download");
            game.Frames(10);
            Assert.Equal("Download True", Shown("BackendLogin/Answer"));
            Assert.Equal(7, LocalStore.GetInt("BGM_setting"));
        });
    }

    /// <summary>
    /// The bar goes up in one second and down in the next: at 1.5 it has come back by half, 2 - 1.5
    /// = 0.5, and at 2 it starts over. The 4 in the check is the number of decimal places.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0f)]
    [InlineData(0.5, 0.5f)]
    [InlineData(1.0, 1f)]
    [InlineData(1.5, 0.5f)]
    [InlineData(2.0, 0f)]
    public void The_health_bar_fills_back_and_forth(double time, float fill) =>
        Assert.Equal(fill, HPBar.PingPong(time), 4);

    /// <summary>
    /// The expected values are the seconds within the current ten divided by 10.1: 9.9 / 10.1 =
    /// 0.980198 and 5.05 / 10.1 = 0.5. The ramp therefore drops back to 0 before it can reach 1.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0f)]
    [InlineData(9.9, 0.980198f)]
    [InlineData(10.0, 0f)]
    [InlineData(15.05, 0.5f)]
    public void The_cutoff_ramps_from_0_to_just_under_1_every_ten_seconds(double seconds, float cutoff) =>
        Assert.Equal(cutoff, BarTest.CutoffAt(seconds), 4);

    [Fact]
    public void The_bars_material_decides_how_much_of_its_picture_is_drawn()
    {
        var bar = new Image();
        var material = new BarMaterial(bar);
        material.SetFloat(BarMaterial.FillPercentage, 0.5f);
        Assert.Equal(0.5f, bar.FillAmount);
        // The drawn part is the fill times what the cutoff leaves: 0.5 * (1 - 0.5) = 0.25. Each
        // value stays set while the other one changes.
        material.SetFloat(BarMaterial.Cutoff, 0.5f);
        Assert.Equal(0.25f, bar.FillAmount);
        // A fill above 1 counts as 1, so the result is 1 * 0.5 and not 0.85.
        material.SetFloat(BarMaterial.FillPercentage, 1.7f);
        Assert.Equal(0.5f, bar.FillAmount);
    }

    [Fact]
    public void Thirty_frames_in_six_tenths_of_a_second_measure_50_a_second()
    {
        var meter = new FPSCalculator();
        for (int frame = 1; frame <= 30; frame++)
            meter.Count(frame * 0.02);
        // GetFPS is static although Count belongs to a meter, so the measured rate is shared and
        // not kept per meter.
        Assert.Equal(50f, FPSCalculator.GetFPS(), 3);
    }
}
