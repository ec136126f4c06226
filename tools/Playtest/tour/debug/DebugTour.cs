/*
 * Turns on the debug switches and photographs the testers' tools in turn, from the remote values
 * to the log and the push token. The first switches and the remote config are set before the boot,
 * so that the game starts with them.
 */
namespace Varnholt.Playtest;

sealed class DebugTour : Tour
{
    protected override void Walk()
    {
        foreach (
            var flag in new[] { "debug_add_money_btn", "debug_show_upgrade_store_btn", "debug_show_discount_timer" }
        )
            GameConfig.GetMscDataJsonObject()[flag] = true;
        Game.OverrideRemoteConfig("""{"show_remote_config_debug":true}""");
        Game.Boot();
        ShotAfter(2.5, "remote-values");
        Game.Tap("RemoteValues/Close");
        Shot("controls");

        // Switched on while the game is running, so two frames pass for the tab to appear before
        // its picture.
        GameConfig.GetMscDataJsonObject()["InGameDebug"] = true;
        Game.Frames(2);
        Shot("log-tab");
        Tap("LogTab", "log-viewer");
        Game.Tap("LogViewer/ScreenLog");
        Game.Tap("LogViewer/Close");
        Game.Tap("ShowBtn");
        DebugView.Log("The on-screen log keeps the latest lines for testers.");
        ShotAfter(0.5, "screen-log");
        Game.Tap("ShowBtn");
        CanvasDebug.token = "a token that is never shown";
        CanvasDebug.Open();
        ShotAfter(0.5, "push-token");
    }
}
