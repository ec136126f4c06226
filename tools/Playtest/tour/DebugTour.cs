/*
 * Sets three debug flags and writes a remote config before the boot, then pictures the remote
 * values and, with that panel closed, the controls.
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
        File.WriteAllText(App.DataPath("remote_config.json"), """{"show_remote_config_debug":true}""");
        Game.Boot();
        Game.Wait(2.5);
        Shot("remote-values");
        Game.Tap("RemoteValues/Close");
        Shot("controls");
    }
}
