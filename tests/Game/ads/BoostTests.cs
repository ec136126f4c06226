/*
 * Checks the income bonus earned by watching videos, alone and beside a hired manager, and the
 * timed offer that speeds up the shops. Every case boots the game first, then moves time on with
 * Away or Wait and reads the results. The bonus keeps its count and start time in LocalStore,
 * which the cases also read or write directly.
 */
namespace Varnholt.Tests;

public class BoostTests
{
    [Fact]
    public void Videos_fill_the_tiers_that_no_manager_holds_for_two_hours() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var bonus = BonusADData.Instance;
            SalesManagerStoreItem.BuySalesManagerStoreItem(SalesManagerStoreItem.SalesManagerStoreItemType.B);
            Assert.Equal(
                (2, 1, 0),
                (bonus.GetCurrentBonusADFactor(), bonus.GetADOnlyBonus(), bonus.GetEffectLeftTimeSec())
            );
            bonus.OnFinishWatchAdTrigger();
            game.Away(5400);
            // The second video starts the two hours anew: 7200 - 7190 leaves 10 seconds, although
            // the first video was 12590 seconds ago.
            bonus.OnFinishWatchAdTrigger();
            game.Away(7190);
            // After this the values have to come back from the store, so it also shows that both
            // were saved.
            bonus.ResetPrefs();
            Assert.Equal(
                (4, 3, 10),
                (bonus.GetCurrentBonusADFactor(), bonus.GetADOnlyBonus(), bonus.GetEffectLeftTimeSec())
            );
            // One second past the end the manager's factor of 2 remains and the stored count is
            // back to 0.
            game.Away(11);
            Assert.Equal((2, 0), (bonus.GetCurrentBonusADFactor(), LocalStore.GetInt("BonusADData_HasWatchADNum")));
        });

    [Fact]
    public void A_count_of_no_videos_asks_the_store_again() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var bonus = BonusADData.Instance;
            // These reads leave a count of 0 in memory, the state in which the store is asked
            // again.
            Assert.Equal(
                (0, -1, 1),
                (bonus.HasWatchADNum, bonus.BeginWatchADTimeStamp, bonus.GetCurrentBonusADFactor())
            );
            LocalStore.SetInt("BonusADData_HasWatchADNum", 2);
            // The stamp is in milliseconds, so this start lies 60 seconds back and 7200 - 60 =
            // 7140 remain.
            LocalStore.SetString("BonusADData_BeginWatchADTimeStamp", $"{Tools.GetUnixTimeStamp(false) - 60_000}");
            Assert.Equal(
                (2, 2.5, 7140),
                (bonus.HasWatchADNum, bonus.GetCurrentBonusADFactor(), bonus.GetEffectLeftTimeSec())
            );
        });

    [Fact]
    public void An_offer_hides_shows_and_boosts_the_shops_once_rewarded() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // Equal delays make the cycle predictable. The upper value is not drawn, so the offer
            // is worth 4, which for shops is also the length of the boost in seconds.
            var offer = ShopBase.ShopsBoost = new(BoostType.SHOPS)
            {
                boostConfig = new()
                {
                    min_delay = 5,
                    max_delay = 5,
                    show_time = 3,
                    min_value = 4,
                    max_value = 5,
                },
            };
            List<string> phases = [];
            offer.OnBeginHide += seconds => phases.Add($"hide {seconds}");
            offer.OnBeginShow += seconds => phases.Add($"show {seconds}");
            offer.OnEndBoostEffectHappen += () => phases.Add("over");
            QuestController.Instance.Run(offer.UpdateBoost());

            game.Wait(5);
            Assert.True(offer.IsHiding);
            // Four phases are two full rounds of hiding and showing, so the reward comes during
            // the second show.
            game.WaitUntil(() => phases.Count == 4);
            offer.SetBoostEffectHappen();
            game.Wait(4);
            // The rates are read while the boost still runs; the next wait carries it past its
            // end.
            Assert.Equal(0.3, ShopBase.ShopList[0].GetSingleEmployeePerCustomerWorkTimeSecWithBoost());
            Assert.Equal(10, ShopBase.ShopList[0].GetTotalEmployeePerMinWorkingSpeed());
            game.Wait(4);
            // The last hide lasts 5 seconds, longer than what is left of the wait, so no third
            // show may appear.
            Assert.Equal(["hide 5", "show 3", "hide 5", "show 3", "over", "hide 5"], phases);
        });
}
