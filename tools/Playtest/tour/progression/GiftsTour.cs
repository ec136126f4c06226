/*
 * Goes through the gifts a returning player can collect: offline earnings, the daily sign-in, free
 * gifts and letters. Each is first set up from code, by a jump in time, a changed counter, a
 * stored message or a config override, and then opened from its button. Visit does the opening,
 * the picture and the leaving, and Reload loads the mall again after a change that is made outside
 * the scene.
 */
namespace Varnholt.Playtest;

sealed class GiftsTour : Tour
{
    protected override void Walk()
    {
        Game.Boot(MallSize.Middle);
        TimeAway();
        SignIn();
        FreeGift();
        Letter("diamonds", """{"trans_des":"compensation_desc","diamond":50}""");
        Letter("coins", """{"des":"Thank you for telling us about the stuck turnstile!","coin":1500000}""");

        Game.OverrideRemoteConfig("""{"daily_sign_config":1}""");
        RemoteConfigManager.Instance.InitializeAppAnalytics();
        Game.Wait(1);
        Reload();
        Visit("Left/Daily", "sign-in-b", "DailyPanel/Close");
    }

    void TimeAway()
    {
        Game.Away(TimeSpan.FromHours(5).TotalSeconds);
        ShotAfter(3, "offline");
        Game.Tap("OfflinePanel/Collect");
        Game.Wait(3);
        // Bought between the two absences, so only the second is pictured with the manager.
        StoreStorageController.instance.BuyOfflineManager();
        Game.Away(TimeSpan.FromMinutes(200).TotalSeconds);
        ShotAfter(3, "offline-with-manager");
        Game.DismissOffline();
    }

    void SignIn()
    {
        DailyGiftData.Instance.HasReceiveNum = 5;
        Visit("Left/Daily", "sign-in", "DailyPanel/Receive");
        Game.FinishReveals();
        Shot("sign-in-claimed");
        Game.Tap("DailyPanel/Close");
        Game.Wait(0.5);
    }

    void FreeGift()
    {
        var offers = GoodFreeGiftData.Instance;
        foreach (int gift in (int[])[1, 2, 4])
        {
            offers.OnReady();
            offers.CurrentIndex = gift;
            offers.SetGemNum();
            Visit("Left/FreeGift", $"free-{gift}", "FreeGiftPanel/Close");
        }
    }

    void Letter(string screen, string gift)
    {
        ((LocalBackend)Outside.Backend).PlaceUserData("gift", gift);
        Reload();
        // For the coins letter the free gift is made ready too, before the picture of the HUD.
        if (screen == "coins")
            GoodFreeGiftData.Instance.OnReady();
        ShotAfter(0.3, $"hud-{screen}");
        Visit("Left/Letter", $"letter-{screen}", "GiftPanel/Receive");
    }

    void Reload()
    {
        Stage.Load(SceneNames.Mall);
        Game.Wait(3);
    }

    /// <summary>
    /// The way out is also the action: leaving by a Receive button claims the gift.
    /// </summary>
    void Visit(string button, string screen, string leaveBy)
    {
        Tap(button, screen);
        Game.Tap(leaveBy);
        Game.Wait(0.5);
    }
}
