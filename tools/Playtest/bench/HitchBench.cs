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
                game.Crowd(Bench.Customers / 3);
                game.Wait(2);
                timer.LongestFrame(() => { }).Print("no_hitch_ms");
                timer.LongestFrameWith(() => StorageManager.Instance.SaveAllData(true)).Print("hitch_autosave_ms");
                timer.LongestFrame(() => Pan(game)).Print("hitch_pan_ms");
                timer.LongestFrame(() => game.Wheel(-8)).Print("hitch_zoom_ms");
                MeasureUpgrades(game, timer);
                timer.LongestFrame(() => OpenChest(game)).Print("hitch_reveal_ms");
                timer.Undrawn(() => game.FinishReveals());
                timer.LongestFrame(() => Travel(game)).Print("hitch_behind_curtain_ms");
            },
            options
        );

    static void Pan(Driver game)
    {
        CameraController.Instance.MoveToTarget(new Vector3(40, 0, 50), speed: 1);
        game.Wait(1);
    }

    /// <summary>Far enough for a new tier of weapons.</summary>
    static void MeasureUpgrades(Driver game, FrameTimer timer)
    {
        const int Levels = 20;
        Wallet.AddMoney(1e100, isShow: true);
        timer.LongestFrameWith(() => ShopPanelController.Instance.Open(0));
        timer
            .LongestFrame(() =>
            {
                for (int i = 0; i < Levels; i++)
                    game.Tap("Product/upgrade");
                game.Wait(0.5);
            })
            .Print("hitch_upgrades_ms");
        game.Tap("ShopPanel/Close");
        game.Wait(0.3);
    }

    static void OpenChest(Driver game)
    {
        Loop.Post(() =>
            ReceiveGameItemHelper.ReceiveMultiStoreItems(
                1,
                Store.StoreItemIds.MiddleCardPack,
                ReceiveGameItemHelper.ReceiveAction.both
            )
        );
        game.Wait(3);
    }

    static void Travel(Driver game)
    {
        game.Tap("Bar/City");
        game.Wait(0.5);
        game.Tap("CityPanel/Move");
        game.WaitUntil(() => LoadingRebuild.IsRebuild);
        game.WaitForMall();
    }
}
