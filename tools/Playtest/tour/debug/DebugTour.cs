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
    }
}
