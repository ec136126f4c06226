/*
 * Checks the voyage to the next city: the launch's course, the camera that follows it, the reload
 * into the new city, and what a killed process leaves behind. The tests share one start, in which
 * EarnTheSecondCity builds up and saves a first city and SetSail then buys the voyage through the
 * board and its window. Waits along the way are shares of ShipMovement's Duration, so they follow
 * a change of speed. Campus gathers the progress into one tuple, which lets a whole city be
 * compared at once.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class IslandVoyageTests
{
    static readonly PlayOptions School = new() { School = true };

    /// <summary>
    /// Earned in the first city and expected again in NewCity, since diamonds outlast the voyage
    /// while money does not.
    /// </summary>
    const double Diamonds = 55;

    /// <summary>
    /// Tuples compare by position, so the order here has to match NewCity, whose element names are
    /// left out.
    /// </summary>
    static (int City, double Money, double Diamonds, int Lesson, int Classrooms, int Portals, int Cabins) Campus() =>
        (
            CityPanel2Controller.HasUnlockCityNum,
            Wallet.Money,
            Wallet.Diamond,
            ShopBase.ShopList[0].GetCurrentProductLevel(),
            ShopBase.HasUnlockNum,
            Portal.HasUnlockNum,
            Train.Instance.GetCurrentCabinNum()
        );

    /// <summary>
    /// The second city with an empty wallet, the diamonds kept, and lesson level, classrooms,
    /// portals and cabins back at one.
    /// </summary>
    static readonly (int, double, double, int, int, int, int) NewCity = (2, 0, Diamonds, 1, 1, 1, 1);

    /// <summary>A first city under way and saved, with the second city's price earned.</summary>
    static void EarnTheSecondCity(Driver game)
    {
        game.Boot();
        Wallet.AddMoney(1e7, false);
        Wallet.AddDiamond(Diamonds, false);
        // The next four steps raise the lesson level, classrooms, portals and cabins above the one
        // that NewCity expects. Left at one, a voyage that failed to reset them would still pass.
        ShopBase.ShopList[0].UpgradeProductLevel(true, 20);
        Assert.True(ShopBase.ShopList[1].Unlock(false));
        Assert.True(Portal.PortalList[1].Unlock(true));
        Assert.True(Train.Instance.UpgradeCabinNum());
        // Emptied first so that the wallet then holds exactly the price, whatever the steps above
        // cost; paying it leaves the 0 of NewCity.
        Wallet.ClearMoney();
        Wallet.AddMoney(CityPanel2Controller.GetCityUnlockPrice(), false);
        // Gives a process killed before the arrival a known city to come back to.
        StorageManager.Instance.SaveAllData(true);
    }

    /// <summary>
    /// Needs the price in the wallet, or the last tap only brings up a hint. It returns right after
    /// that tap, so callers count their waits from the press.
    /// </summary>
    static void SetSail(Driver game)
    {
        game.LookAt(IslandPlan.Board, 20);
        game.Tap("IslandBoard");
        game.Wait(0.6);
        game.Tap("IslandCityDetail/Unlock");
    }

    /// <summary>The window's rectangle round what a model shows, in pixels from the bottom left.</summary>
    static Rect OnScreen(SceneObject model)
    {
        // The corners start inside out, so the first projected point replaces both. A model
        // without meshes would keep these values.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var view in model.AllBelow<MeshView>())
        {
            // A view without a mesh shows nothing and has no bounds to add.
            if (view.Mesh is not { } mesh)
                continue;
            // The box is taken into the world, and then its eight corners are projected, as any of
            // them can be the outermost on the screen. The rectangle may be a little larger than
            // the model, but not smaller.
            var box = mesh.Bounds.Transformed(view.Owner.WorldMatrix);
            foreach (var x in (float[])[box.Min.X, box.Max.X])
            foreach (var y in (float[])[box.Min.Y, box.Max.Y])
            foreach (var z in (float[])[box.Min.Z, box.Max.Z])
            {
                var seen = Camera.Main!.WorldToScreen(new(x, y, z));
                (low, high) = (Vector2.Min(low, new(seen.X, seen.Y)), Vector2.Max(high, new(seen.X, seen.Y)));
            }
        }
        return new(low, high);
    }

    /// <summary>
    /// However narrow the window, the view follows the launch out to the island's landing with the launch whole and
    /// clear of the HUD's buttons: it reaches far enough out to sea for the island to lie right of the left column.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(800, 800)]
    [InlineData(1280, 800)]
    public void The_view_keeps_the_launch_clear_of_the_huds_buttons_out_to_the_island(int width, int height) =>
        Sandbox.Play(
            game =>
            {
                EarnTheSecondCity(game);
                game.Wait(3);
                SetSail(game);
                var launch = ShipMovement.Instance.Ship;
                var hull = launch.Children.Single(part => part.Name == "Hull");
                // Only the second half is measured. Eight further steps of a sixteenth each look
                // at 9/16, 10/16 and so on up to the full Duration, when the launch is at the
                // landing.
                game.Wait(ShipMovement.Instance.Duration / 2);
                // Failures are collected rather than asserted one by one, so that the message
                // lists every place where the hull was covered.
                var covered = new List<string>();
                for (int step = 0; step < 8; step++)
                {
                    game.Wait(ShipMovement.Instance.Duration / 16);
                    if (!HudCover.LeavesClear(OnScreen(hull)))
                        covered.Add($"{OnScreen(hull)} at {launch.Position}");
                }
                Assert.True(covered.Count == 0, $"in {Screen.Size}: {string.Join("; ", covered)}");
            },
            new()
            {
                School = true,
                Width = width,
                Height = height,
            }
        );

    [Fact]
    public void The_launch_sails_to_the_island_with_the_camera_and_the_school_arrives_in_the_next_city() =>
        Sandbox.Play(
            game =>
            {
                EarnTheSecondCity(game);
                var launch = ShipMovement.Instance.Ship;
                // Read before sailing: it bounds the position at mid-voyage and is where the new
                // city's launch must lie again.
                var moored = launch.Position;
                SetSail(game);
                // A second press while the window closes does not sail twice.
                OutsideCityDetailWindow.Instance.OnUnlockBtnClick();
                Assert.Single(Reported.Named("game_island_goto_click"));

                game.Wait(ShipMovement.Instance.Duration / 2);
                Assert.Same(launch, CameraController.Instance.FollowingTarget);
                // The launch sails towards smaller X. The margin of one unit at each end proves
                // that it has left the pier and not yet arrived.
                Assert.InRange(launch.Position.X, IslandPlan.Landing.X + 1, moored.X - 1);
                Assert.Equal(1, CityPanel2Controller.HasUnlockCityNum);

                // The extra 0.2 seconds lets the arrival itself run before it is checked.
                game.Wait(ShipMovement.Instance.Duration / 2 + 0.2);
                Assert.True(Vector3.Distance(IslandPlan.Landing, launch.Position) < 0.01f);
                Assert.Null(CameraController.Instance.FollowingTarget);
                Assert.True(CityPanel2Controller.Instance.IsRunningUnlockCity);
                var curtain = LoadingScenePanelController.Instance!;
                // The reload replaces the loading panel, so a different instance, or none for the
                // moment, shows that the old scene has gone.
                game.WaitUntil(() => LoadingScenePanelController.InstanceOrNull != curtain, withinSeconds: 10);
                game.Frames(5);

                Assert.Equal(NewCity, Campus());
                var cities = CityPanel2Controller.CitysConfig;
                // Factors multiply from city to city, so the second city has the product of the
                // first two entries and not the second alone.
                Assert.Equal(
                    (double)cities[0].multiplier * cities[1].multiplier,
                    RenovationData.Instance.GetCurrentCityFactor()
                );
                // The new city's launch waits at the pier again, for the city after.
                Assert.True(Vector3.Distance(moored, ShipMovement.Instance.Ship.Position) < 0.01f);
            },
            School
        );

    /// <summary>How long after the press the process dies, and whether the school has moved by then.</summary>
    public static TheoryData<string, double, bool> Kills =>
        new()
        {
            { "under way", 2, false },
            { "at the landing, as the curtain falls", 4.5, false },
            { "after the reload", 14, true },
        };

    [Theory]
    [MemberData(nameof(Kills))]
    public void A_kill_during_the_voyage_leaves_the_old_city_whole_or_the_new_one(string when, double after, bool moved)
    {
        using var machine = new Sandbox(School);
        (int, double, double, int, int, int, int) before = default;
        // Each Run is one life of the process on the same machine. This one ends at the chosen
        // moment without saving again, so the next boot finds only what the game itself had
        // stored.
        machine.Run(game =>
        {
            EarnTheSecondCity(game);
            before = Campus();
            SetSail(game);
            game.Wait(after);
        });
        machine.Run(game =>
        {
            game.Boot();
            // Either tuple must match in full. A mixture, such as city 2 with the old classrooms,
            // equals neither and fails.
            Assert.True(moved ? Campus() == NewCity : Campus() == before, $"A kill {when} left {Campus()}.");
        });
    }
}
