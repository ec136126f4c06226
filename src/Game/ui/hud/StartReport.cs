/*
 * Sends one batch of start-up events, covering loading time, progress, gems and the login, behind
 * a static flag so that a later start of the HUD sends nothing.
 */
namespace Varnholt;

/// <summary>Tells the analytics services that the player has reached the mall, once in the life of the process.</summary>
static class StartReport
{
    static bool IsReportVendorLogin;

    public static void SendOnce()
    {
        if (IsReportVendorLogin)
            return;
        IsReportVendorLogin = true;
        iOSATTAnalytics.Instance.OnOpenGame();
        // With the clock at 30 and a loading figure of 12, t1 is 18 and t2 is 30; the casts drop
        // fractions.
        Analytics.SendBoth(
            "dr_enter_game_scene",
            ("t1", (long)(Clock.RealTime - GameLoader.EnterLoadingCostTimeSec)),
            ("t2", (long)Clock.RealTime)
        );
        Analytics.SendBoth(
            "gt_init_info",
            ("lev", RenovationData.Progress),
            ("coin_type", "gem"),
            ("coin_left", (int)Wallet.Diamond)
        );
        if (Outside.Social.Session is { } session)
            Outside.VendorAnalytics.ReportSocialLogin(session.UserId, "", session.AccessToken);
        else
            Outside.VendorAnalytics.ReportGuestLogin(Device.UniqueId);
    }
}
