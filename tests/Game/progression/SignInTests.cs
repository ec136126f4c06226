/*
 * Plays the daily sign-in panel through sixteen days for two reward layouts, and checks in a
 * second test that a restart gives no second reward. Each day's gain is the difference between two
 * Belongings snapshots, which Describe turns into the short code used in the test data.
 */
namespace Varnholt.Tests;

public class SignInTests
{
    static DailyPanel Panel => DailyPanel.Instance;

    /// <summary>Each day is diamonds (a number), cards (c), a pack (p) or a statue piece (s).</summary>
    [Theory]
    [InlineData(0, "c 30 p p c cc p p 50 cc 70 c ccc s p c")]
    [InlineData(1, "c 20 c c c c cc p 40 cc 50 ccc cc p s c")]
    public void Sixteen_days_go_once_round_the_table_however_many_are_missed(int layout, string days) =>
        Sandbox.Play(game =>
        {
            game.OverrideRemoteConfig($$"""{"daily_sign_config":{{layout}}}""");
            game.Boot(MallSize.New, carsArrive: false);
            foreach (var (day, expected) in days.Split(' ').Index())
            {
                game.FastForward(2.2);
                Assert.True(MainPanelController.Instance.DailyRedPointImg.Active);
                game.Tap("Left/Daily");
                game.Wait(0.3);
                // The table has fifteen cells. On day 15 the index is 15 % 15 = 0, so the first
                // cell is today's again and no cell is marked as received.
                Assert.Equal(day % 15, Array.FindIndex(Panel.DailyRewardItems, cell => cell.today.Active));
                Assert.Equal(day % 15, Panel.DailyRewardItems.Count(cell => cell.has_receive_mask.Active));

                var before = Belongings.Now;
                game.Tap("DailyPanel/Receive");
                // Receives a second time without the button; the gain measured next covers both
                // calls and must still be one reward.
                Panel.OnClickReceiveBtn();
                Assert.Equal(expected, Describe(Belongings.Now - before));
                game.FinishReveals();
                game.Tap("DailyPanel/Tomorrow");
                Assert.False(Panel.ReceiveBtn.Active || MainPanelController.Instance.DailyRedPointImg.Active);
                game.Tap("DailyPanel/Close");
                // Eight days pass after day 3 instead of one, and the next cell must still be the
                // fourth index, so missed days skip no reward.
                game.AwayUnpaid(TimeSpan.SecondsPerDay * (day == 3 ? 8 : 1));
            }
            // The first cell is received on day 0 and again on day 15.
            Assert.Equal(2, Reported.Named("sign_in_receive_1").Count);
        });

    [Fact]
    public void A_restart_does_not_offer_the_same_day_again()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot();
            Panel.OnClickReceiveBtn();
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            Assert.False(Panel.ReceiveBtn.Active);
            Assert.Equal(1, Belongings.Now.Cards);
        });
    }

    /// <summary>
    /// Diamonds are told by the gain alone, but a pack looks like loose cards, so the gift's type
    /// in today's cell decides. A pack must hold more than one card or piece; otherwise the text
    /// matches no expected code and the test fails.
    /// </summary>
    static string Describe(Belongings gain) =>
        gain switch
        {
            { Diamonds: > 0, Cards: 0, Pieces: 0 } => $"{gain.Diamonds}",
            _ when DailyPanel.Instance.DailyRewardItems[DailyGiftData.Instance.GetTodayIndex()].Gift.itemType
                    == RewardItemType.StoreItem => gain.Cards + gain.Pieces > 1 ? "p" : "an empty pack",
            _ => new string('c', gain.Cards) + new string('s', gain.Pieces),
        };
}
