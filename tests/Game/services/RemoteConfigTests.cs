/*
 * Checks how remote config values reach the game, from an override document in the data folder
 * through the fetch to the typed getters and the code that depends on them, such as the version
 * gate. The override is written before the game starts, or before the config is initialised again,
 * because that is when it is read. The last test covers A/B values, which come through the report
 * channel instead.
 */
namespace Varnholt.Tests;

public class RemoteConfigTests
{
    [Fact]
    public void The_data_folder_overrides_the_shipped_values_and_a_fetch_never_looks_failed_on_its_way() =>
        Sandbox.Play(game =>
        {
            game.OverrideRemoteConfig(
                """{"good_free_gift_show":false,"invite_percent":"many","store_item":{"display_store_item_id":["big"]}}"""
            );
            // Launch is used with WaitUntil so that the test can look at the very moment isFetch
            // turns true: isActivate must already be true by then.
            game.Launch();
            game.WaitUntil(() => RemoteConfigManager.isFetch);

            Assert.True(RemoteConfigManager.isActivate);
            Assert.True(RemoteConfigManager.GetBooleanValue("show_weekly_game_mode"));
            Assert.False(RemoteConfigManager.GetBooleanValue("good_free_gift_show"));
            // "many" is no number, so the shipped value 2 stands, while the valid entries beside
            // it still take effect.
            Assert.Equal(2, RemoteConfigManager.GetLongValue("invite_percent"));
            Assert.True(RemoteConfigManager.IsStoreItemSetDisplay("big"));
        });

    /// <summary>
    /// The documents cover text that does not parse, values of the wrong type, and a string where a
    /// list of ids belongs. That "big" equals the id asked for must not make it count as a list.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"store_item":"[1]","debug_add_money_user_list":7}""")]
    [InlineData("""{"store_item":{"display_store_item_id":"big"},"min_available_version":"1.0.9"}""")]
    public void Malformed_values_switch_nothing_on(string document) =>
        Sandbox.Play(game =>
        {
            game.OverrideRemoteConfig(document);
            game.Boot();
            RemoteConfigManager.isUserInDebugAddButton(Assert.False);

            Assert.True(RemoteConfigManager.GetBooleanValue("helicopter_popup_show"));
            Assert.False(RemoteConfigManager.IsStoreItemSetDisplay("big"));
            Assert.False(Login.isUseLocalTime);
            Assert.False(VersionManager.IsNeedToUpgrade());
        });

    /// <summary>
    /// A 1.4.0 build is treated as 1.5.4: a minimum of 1.5.4 lets it through and 1.5.5 does not.
    /// </summary>
    [Fact]
    public void The_version_gate_counts_an_old_build_as_the_floor() =>
        Sandbox.Play(game =>
        {
            game.OverrideRemoteConfig("""{"min_available_version":"1.5.4"}""");
            App.Version = "1.4.0";
            game.Boot();
            Assert.False(VersionManager.IsNeedToUpgrade());

            game.OverrideRemoteConfig("""{"min_available_version":"1.5.5"}""");
            // Changing the document has no effect until the config is initialised again and its
            // completion has been awaited.
            RemoteConfigManager.Instance.InitializeAppAnalytics();
            Assert.True(game.Await(RemoteConfigManager.WaitForRemoteConfigComplete));
            Assert.True(VersionManager.IsNeedToUpgrade());
        });

    [Fact]
    public void A_fetched_variant_beats_the_default_from_then_on() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            ((LocalReportChannel)Outside.ReportChannel).Variants["bonus"] = 37;
            // The channel delivers whole percents, so 37 becomes 0.37, and only after FetchABTest;
            // until then the default 0.5 counts.
            var test = new ABTestOnceEntity<double>("bonus", 0.5);
            Assert.Equal(0.5, test.Value);
            test.FetchABTest();
            Assert.Equal(0.37, test.Value);
            // A new entity with the same key finds the fetched value, so it is kept outside the
            // instance. It has passed through single precision, hence 0.37f, which widens to about
            // 0.37000000477.
            Assert.Equal(0.37f, new ABTestOnceEntity<double>("bonus", 0.5).Value);
        });
}
