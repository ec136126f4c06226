using Varnholt.VipRooms;
using Rooms = Varnholt.VipRooms.VipRooms;

namespace Varnholt.Tests;

public class VipRoomTests
{
    [Fact]
    public void RoomsRiseToTheirLimitAndSurviveARestart()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot();
            var room = Rooms.Instance.GetVipRoom(1);
            room.Unlock();
            Assert.Equal(VipCarConfig.Instance.incomingPrice[1], room.GetIncomingPrice());
            while (room.UpgradeIncomingLevel()) { }
            Assert.Throws<InvalidOperationException>(() => room.GetIncomingPrice());
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            var (room, config) = (Rooms.Instance.GetVipRoom(1), VipCarConfig.Instance);
            Assert.Equal((1, true, 0), (Rooms.Instance.GetUnlockNum(), room.isUnlocked, room.timingLevel));
            var perSecond = ShopBase.GetTotalShopsPerMinProfit() / 60 * config.incomingEffect[^1];
            Assert.InRange(
                room.GetRandomIncoming(),
                perSecond * config.minIncomingSeconds,
                perSecond * config.maxIncomingSeconds
            );
        });
    }

    [Fact]
    public void TheDaysDiamondsStaySpentOverARestartUntilTheNextDay()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot();
            Rooms.Instance.totalGemsOneDay = (int)VipCarConfig.Instance.advanceLimit2 + 1;
            game.Quit();
        });
        machine.Now += TimeSpan.FromHours(1);
        machine.Run(game => Assert.False(BringsDiamonds(game)));
        machine.Now += TimeSpan.FromDays(1);
        machine.Run(game => Assert.True(BringsDiamonds(game)));

        static bool BringsDiamonds(Driver game)
        {
            game.Boot();
            (VipCarConfig.Instance.advanceProbability, VipCarConfig.Instance.advanceLimitProbability2) = (2, 0);
            return Rooms.Instance.GetVipRoom(0).IsGemPosible();
        }
    }

    [Fact]
    public void DiamondsComeBackAtMidnightAndTheFreeVideoAtTheRefreshTime() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var (rooms, room, config) = (Rooms.Instance, Rooms.Instance.GetVipRoom(0), VipCarConfig.Instance);
            (config.advanceGemCount, config.advandeGemProbability) = ([1, 9], [0, 1]);
            (config.advanceLimitGemCount, config.advanceLimitGemProbability) = ([5], [1]);
            (config.advanceLimitGemCount2, config.advanceLimitGemProbability2) = ([2], [1]);
            foreach (
                var (total, gems) in new[]
                {
                    (config.advanceLimit, 9),
                    (config.advanceLimit + 1, 5),
                    (config.advanceLimit2 + 1, 2),
                }
            )
            {
                rooms.totalGemsOneDay = (int)total;
                Assert.Equal(gems, room.getRandomGem());
            }
            Assert.False(room.isAdFullIncoming());
            room.adIncomingViewedToday++;

            game.Away(TimeSpan.FromHours(16).TotalSeconds);
            Assert.Equal((0, true), (rooms.totalGemsOneDay, room.isAdFullIncoming()));
            game.Away(TimeSpan.FromHours(2).TotalSeconds);
            Assert.False(room.isAdFullIncoming());
        });
}
