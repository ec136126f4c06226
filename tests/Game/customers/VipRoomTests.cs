/*
 * Checks the rules behind the VIP rooms without playing any visit: income levels and their prices,
 * the diamonds granted per day and the free video. State is written straight into the room objects
 * and their shared config, then read back through the room's own methods. Tests about saving run
 * one Sandbox twice or more and move its clock between runs.
 */
using Varnholt.VipRooms;
using Rooms = Varnholt.VipRooms.VipRooms;

namespace Varnholt.Tests;

public class VipRoomTests
{
    [Fact]
    public void Rooms_rise_to_their_limit_and_survive_a_restart()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot();
            var room = Rooms.Instance.GetVipRoom(1);
            room.Unlock();
            Assert.Equal(VipCarConfig.Instance.incomingPrice[1], room.GetIncomingPrice());
            // The upgrade returns false at the top level, which ends the loop; no further price
            // exists there, so asking for one throws.
            while (room.UpgradeIncomingLevel()) { }
            Assert.Throws<InvalidOperationException>(() => room.GetIncomingPrice());
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            var (room, config) = (Rooms.Instance.GetVipRoom(1), VipCarConfig.Instance);
            Assert.Equal((1, true, 0), (Rooms.Instance.GetUnlockNum(), room.isUnlocked, room.timingLevel));
            // Profit per minute over 60 gives a second's worth, and the last effect applies
            // because the room was saved at its top income level.
            var perSecond = ShopBase.GetTotalShopsPerMinProfit() / 60 * config.incomingEffect[^1];
            Assert.InRange(
                room.GetRandomIncoming(),
                perSecond * config.minIncomingSeconds,
                perSecond * config.maxIncomingSeconds
            );
        });
    }

    [Fact]
    public void The_days_diamonds_stay_spent_over_a_restart_until_the_next_day()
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

        // A chance of 2 makes diamonds certain while the day's total is low, and 0 rules them out
        // past the second limit, so the answer depends only on the stored total and the date.
        static bool BringsDiamonds(Driver game)
        {
            game.Boot();
            (VipCarConfig.Instance.advanceProbability, VipCarConfig.Instance.advanceLimitProbability2) = (2, 0);
            return Rooms.Instance.GetVipRoom(0).IsGemPosible();
        }
    }

    [Fact]
    public void Diamonds_come_back_at_midnight_and_the_free_video_at_the_refresh_time() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var (rooms, room, config) = (Rooms.Instance, Rooms.Instance.GetVipRoom(0), VipCarConfig.Instance);
            (config.advanceGemCount, config.advandeGemProbability) = ([1, 9], [0, 1]);
            (config.advanceLimitGemCount, config.advanceLimitGemProbability) = ([5], [1]);
            (config.advanceLimitGemCount2, config.advanceLimitGemProbability2) = ([2], [1]);
            // A total equal to advanceLimit still draws from the ordinary table, whose [0, 1]
            // chances leave only 9. One more moves to the second table, and one above
            // advanceLimit2 to the third.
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

            // Midnight falls within these sixteen hours and the video's refresh time within the
            // next two, so the two resets are seen apart.
            game.Away(TimeSpan.FromHours(16).TotalSeconds);
            Assert.Equal((0, true), (rooms.totalGemsOneDay, room.isAdFullIncoming()));
            game.Away(TimeSpan.FromHours(2).TotalSeconds);
            Assert.False(room.isAdFullIncoming());
        });
}
