/*
 * Checks how the levels of weekly shops advance the battle pass and how claimed rewards are stored
 * from week to week. A record with a single entry is saved before the boot, so that Init has to
 * extend it to the length of the pass.
 */
namespace Varnholt.Tests;

public class BattlePassTests
{
    [Fact]
    public void Open_weekly_shops_climb_the_pass_and_a_short_record_is_padded() =>
        Sandbox.Play(game =>
        {
            LocalStore.SetString(
                "weekly20270107BattlePassDataStatus",
                """{"ReceiveStatusList":[{"left":true,"right":false}]}"""
            );
            game.Boot();
            var pass = BattlePassData.Instance;
            pass.Init();
            var (shops, last) = (ShopBase.ShopsOf(GameModeData.GameMode.Weekly), pass.GetNum() - 1);
            Assert.Equal(
                (1, -1, 0),
                (pass.GetCurrentLevelSum(), pass.GetRechiveRewardIndex(), pass.GetRechiveRewardLevel())
            );
            shops[0].status.item_1_level = pass.GetData(1).level_end;
            // This shop is not open, so its 150 levels must not count towards the pass.
            shops[1].status.item_1_level = 150;
            Assert.Equal((1, pass.GetData(1).level_end), (pass.GetRechiveRewardIndex(), pass.GetRechiveRewardLevel()));

            // The last entry was absent from the saved record, so writing to it works only if the
            // list was padded.
            pass.SetRewardItemReceiveStatus(last, isLeftOrRight: false, true);
            pass.SaveBattlePassDataStatus();
            pass.LoadStatus();
            Assert.Equal(
                (true, false, true),
                (
                    pass.GetRewardItemReceiveStatus(0, true),
                    pass.GetRewardItemReceiveStatus(last, true),
                    pass.GetRewardItemReceiveStatus(last, false)
                )
            );

            game.Away(TimeSpan.FromDays(7).TotalSeconds);
            // Clears the remembered date so that Init works out the new week, whose record starts
            // with nothing claimed.
            GameModeData.thisThursdayDateStr = null;
            pass.Init();
            Assert.False(pass.GetRewardItemReceiveStatus(0, true));
        });
}
