/*
 * Plays through a fixed series of busy moments, such as an autosave, a pan, a run of upgrades and
 * a move to another city, and prints the longest frame of each. One FrameTimer watches the whole
 * session; a step passes it an action, and it also watches the half second after. The steps share
 * one running game, so their order matters: each must leave the screen as the next one expects it.
 * Mall and school take different taps to reach comparable moments.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The longest frame of each moment at which the game has most to do at once.</summary>
static class HitchBench
{
    public static void Run(PlayOptions options) =>
        Sandbox.Play(
            game =>
            {
                var timer = new FrameTimer(game);
                game.Boot(MallSize.Middle);
                // A third of the bench's crowd: 100 customers in the mall, 33 students in the
                // school.
                game.Crowd(Bench.Customers / 3);
                game.Wait(2);
                // An empty action gives the longest ordinary frame, against which the other
                // figures can be read.
                timer.LongestFrame(() => { }).Print("no_hitch_ms");
                // Posted to the loop, so that the save runs within a frame and counts towards its
                // time.
                timer.LongestFrameWith(() => StorageManager.Instance.SaveAllData(true)).Print("hitch_autosave_ms");
                timer.LongestFrame(() => Pan(game)).Print("hitch_pan_ms");
                timer.LongestFrame(() => game.Wheel(-8)).Print("hitch_zoom_ms");
                MeasureUpgrades(game, timer);
                timer.LongestFrame(() => OpenChest(game)).Print("hitch_reveal_ms");
                // Clears the reveal away untimed, since Travel taps the bar next.
                timer.Undrawn(() => FinishReveal(game));
                timer.LongestFrame(() => Travel(game)).Print("hitch_behind_curtain_ms");
            },
            options
        );

    static bool IsSchool => global::Launch.IsSchool;

    static void Pan(Driver game)
    {
        var place = IsSchool ? SchoolPlan.Dormitory.Centre : new Vector3(40, 0, 50);
        CameraController.Instance.MoveToTarget(place, speed: 1);
        game.Wait(1);
    }

    /// <summary>Far enough for a new tier of weapons, or for the school's classroom to begin two new lessons.</summary>
    static void MeasureUpgrades(Driver game, FrameTimer timer)
    {
        const int Levels = 20;
        // Enough money that no upgrade should fail for its price.
        Wallet.AddMoney(1e100, isShow: true);
        // The result is dropped on purpose. Opening the panel here keeps its cost out of the
        // upgrades' figure, and the half second that the timer waits lets it appear before the
        // first tap.
        timer.LongestFrameWith(() =>
        {
            if (IsSchool)
                GameCanvasManager.Instance.OpenLessonPanel(0);
            else
                ShopPanelController.Instance.Open(0);
        });
        timer
            .LongestFrame(() =>
            {
                for (int i = 0; i < Levels; i++)
                    game.Tap(IsSchool ? "LessonPanel/LessonLevel/upgrade" : "Product/upgrade");
                game.Wait(0.5);
            })
            .Print("hitch_upgrades_ms");
        // The panel is closed after the figure is printed, so its closing is not counted.
        game.Tap(IsSchool ? "LessonPanel/Paper/Close" : "ShopPanel/Close");
        game.Wait(0.3);
    }

    /// <summary>A pack of cards, or in the school a book bought for diamonds in the store.</summary>
    static void OpenChest(Driver game)
    {
        if (IsSchool)
        {
            Wallet.AddDiamond(100, isShow: true);
            game.Tap("SchoolHud/Bar/Store");
            game.Wait(0.5);
            game.Tap("small_card_collection/Buy");
        }
        else
            Loop.Post(() =>
                ReceiveGameItemHelper.ReceiveMultiStoreItems(
                    1,
                    Store.StoreItemIds.MiddleCardPack,
                    ReceiveGameItemHelper.ReceiveAction.both
                )
            );
        // Part of the timed action, so the frames in which the reveal plays out count too.
        game.Wait(3);
    }

    static void FinishReveal(Driver game)
    {
        if (!IsSchool)
        {
            game.FinishReveals();
            return;
        }
        OpenCardController.Instance.Close();
        game.Wait(0.5);
        game.Tap("SchoolStore/Paper/Close");
        game.Wait(0.5);
    }

    static void Travel(Driver game)
    {
        // Read before the tap, because in the school the journey is recognised by this number
        // rising.
        int city = RenovationData.Instance.HasUnlockCityNum;
        game.Tap("Bar/City");
        game.Wait(0.5);
        game.Tap(IsSchool ? "CityMapPanel/State/Unlock" : "CityPanel/Move");
        // The mall signals its move by a rebuild instead. Waiting for either sign first keeps
        // WaitForMall from being asked before the journey has begun.
        game.WaitUntil(() => IsSchool ? RenovationData.Instance.HasUnlockCityNum > city : LoadingRebuild.IsRebuild);
        game.WaitForMall();
    }
}
