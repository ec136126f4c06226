namespace Varnholt.Tests;

public class LoginTests
{
    [Theory]
    [InlineData(ServiceCondition.Failing)]
    [InlineData(ServiceCondition.Stalling)]
    [InlineData(ServiceCondition.Cancelling)]
    public void With_every_service_down_the_game_plays_on_its_defaults(ServiceCondition condition) =>
        Sandbox.Play(game =>
        {
            // The condition has to be in place before Boot, because the login and the config fetch
            // asserted below belong to starting up.
            foreach (var service in Outside.StandIns)
                service.Condition = condition;
            game.Boot();

            Assert.False(Login.IsGetServerTime);
            // False here still means that an answer came: Await gives up after 40 seconds without
            // one, so a stalled service must be timed out by the game itself.
            Assert.False(game.Await(RemoteConfigManager.WaitForRemoteConfigComplete));
            Assert.False(game.Await(SocialNetworkManager.Instance.Login));
            Assert.True(RemoteConfigManager.GetBooleanValue("feedback_btn"));
            Assert.False(RemoteConfigManager.GetBooleanValue("show_weekly_game_mode"));
            Assert.Equal(7, report.Reporter.Instance.GetAbConfigInt("test", 7));
            // Without a server time the clock falls back to the device's. The 50 ms leave room for
            // the two readings being taken at different moments.
            Assert.Equal(game.Now, Login.GetRealUTCDateTime(), TimeSpan.FromMilliseconds(50));

            // Play must go on offline too: a shop takes an upgrade from level 1 to 2, and both a
            // spell away and quitting get through.
            var shop = ShopBase.ShopList[0];
            Wallet.AddMoney(1e6, true);
            shop.UpgradeProductLevel(false, 1);
            Assert.Equal(2, shop.GetCurrentProductLevel());
            game.Away(60);
            game.Quit();
        });

    [Fact]
    public void The_first_server_time_sets_the_clock_and_the_devices_date_no_longer_moves_it() =>
        Sandbox.Play(game =>
        {
            // Zone and lead together put local time at 00:30 on 5 January 2027. Going back 3600
            // seconds gives 23:30 on the 4th, hence the earlier day, and 23.5 hours or 84,600
            // seconds are left of today.
            Device.TimeZone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), "east", "east");
            ((LocalNetworkTime)Outside.NetworkTime).Lead = TimeSpan.FromHours(12.5);
            game.Boot();
            Assert.Equal(20270105, Login.GetTimeZoneDay());
            Assert.Equal(20270104, Login.GetTimeZoneDay(3600));
            Assert.InRange(Login.GetTodayLeftSec(), 84590, 84600);

            var before = Tools.GetUnixTimeStamp(false);
            // The device's date jumps four days but only 100 seconds pass, so the millisecond
            // stamp may grow by about 100,000. The weekday stays Tuesday, 5 January, where
            // following the device would give Saturday.
            game.Now += TimeSpan.FromDays(4);
            game.Away(100);
            Assert.InRange(Tools.GetUnixTimeStamp(false) - before, 100_000, 100_050);
            Assert.Equal(DayOfWeek.Tuesday, Login.GetCurrentDayOfWeek());

            // This switch bypasses the server time, so the four-day jump shows at once and the
            // match with the device clock is exact.
            Login.isUseLocalTime = true;
            Assert.Equal(game.Now, Login.GetRealUTCDateTime());
        });

    /// <summary>
    /// One working source is enough to get a time. A failing backend logs its message twice, once
    /// per attempt, even when the network time has already succeeded; a working one logs none.
    /// </summary>
    [Theory]
    [InlineData(ServiceCondition.Working, ServiceCondition.Stalling, true, 0)]
    [InlineData(ServiceCondition.Failing, ServiceCondition.Working, true, 2)]
    [InlineData(ServiceCondition.Failing, ServiceCondition.Failing, false, 2)]
    public void Either_source_of_time_will_do_and_a_login_is_tried_twice(
        ServiceCondition backend,
        ServiceCondition networkTime,
        bool hasTime,
        int failedAttempts
    ) =>
        Sandbox.Play(game =>
        {
            Outside.Backend.Put(backend);
            Outside.NetworkTime.Put(networkTime);
            // Only the backend object is spawned, after both conditions are set, so that the test
            // makes the Init call itself and the log holds just its attempts.
            Stage.Spawn(Varnholt.Scenes.ServiceObjects.Backend());

            Assert.Equal(hasTime, game.Await(Login.Instance.Init));
            Assert.Equal(hasTime, game.Await(Login.Instance.WaitForGetServerTime));
            Assert.True(game.Await(Login.Instance.WaitForBackendInitComplete));
            Assert.Equal(failedAttempts, game.LogLines.Count(line => line.Contains("Something went wrong")));
        });

    [Fact]
    public void A_gift_on_the_backend_is_read_until_it_is_cleared() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var data = BackendClient.UserData.Instance;
            ((LocalBackend)Outside.Backend).PlaceUserData("gift", "[5]");
            Assert.False(HasGift());
            ((LocalBackend)Outside.Backend).PlaceUserData("gift", """{"gem":5}""");
            Assert.True(HasGift());
            Assert.True(game.Await(done => data.ClearUserData("gift", done)));
            Assert.False(HasGift());

            bool HasGift() =>
                game.Await(done =>
                    data.GetUserDataJson("gift", (found, json) => done(found && (int)json!["gem"]! == 5))
                );
        });
}
