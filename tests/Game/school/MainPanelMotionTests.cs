/*
 * Samples the moving pieces of the school's HUD over game time: the coin arrow, the quest button
 * and the shaken amounts. Each test sets off a cause, steps the clock with game.Wait and reads
 * positions, rotations or scales in between. The lengths of the waits are part of the checks, so a
 * change to an animation's timing means changing them too. The shake test also seeds Rng, from
 * which the jolts are drawn.
 */
using MainADData = global::School.MainADData;
using SchoolHud = School.MainPanelController;

namespace Varnholt.Tests;

public class MainPanelMotionTests
{
    [Fact]
    public void The_coin_arrow_bounces_while_videos_of_the_series_are_left_and_rests_once_none_are() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var view = SchoolHud.Instance.mainPanel;
                var videos = MainADData.Instance;
                // The count is raised one video at a time up to one below the maximum, and the
                // next line makes sure that it arrived there. One video left is the last state in
                // which the arrow may bounce.
                for (int i = 1; i < videos.GetMainADMaxWatchTimes(); i++)
                    videos.HasWatchADNum = i;
                Assert.Equal(videos.GetMainADMaxWatchTimes() - 1, videos.HasWatchADNum);
                game.Wait(1.1);
                Assert.True(view.CoinArrowAnimSequence!.IsPlaying);
                var heights = new List<float>();
                // Forty samples 0.02 seconds apart cover 0.8 seconds of the movement.
                for (int i = 0; i < 40; i++)
                {
                    game.Wait(0.02);
                    heights.Add(view.CoinArrow.AnchoredPosition.Y);
                }
                // Five up and five down about where it hangs.
                Assert.InRange(heights.Max() - heights.Min(), 9, 10.01);

                // With the series used up the sequence must stop, and two readings 0.3 seconds
                // apart show that the arrow really stands still.
                videos.HasWatchADNum = videos.GetMainADMaxWatchTimes();
                game.Wait(1.1);
                Assert.False(view.CoinArrowAnimSequence.IsPlaying);
                float rest = view.CoinArrow.AnchoredPosition.Y;
                game.Wait(0.3);
                Assert.Equal(rest, view.CoinArrow.AnchoredPosition.Y);
            },
            MainPanelPlay.School
        );

    [Fact]
    public void A_finished_quest_waves_the_quest_button_every_three_seconds_until_a_new_quest_comes() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var hud = SchoolHud.Instance;
                var view = hud.mainPanel;
                var quest = QuestController.Instance.GetMainQuest()!;
                bool Waving() => hud.QuestAminSequence is { IsPlaying: true };
                // A quaternion and its negative are the same rotation, so the sign of the dot
                // product is dropped. The threshold lets through a tilt of about half a degree.
                bool Upright() => Math.Abs(Quaternion.Dot(view.QuestBtn.LocalRotation, Quaternion.Identity)) > 0.99999f;

                // The status is set by hand, so the controller has to be told of the change before
                // the HUD can react.
                quest.questCompleteStatus = QuestCompleteStatus.WaitForClick;
                QuestController.Instance.QuestStatusChange(quest);
                Assert.True(Waving());
                Assert.Same(quest.questItem, hud.completedQuest);
                Assert.Same(view.QuestBtnFinishImg, view.QuestBtnImage.Sprite);
                // At 0.1 seconds the button is tilted in mid-wave, and by 0.5 it has finished and
                // stands straight again.
                game.Wait(0.1);
                Assert.False(Upright());
                game.Wait(0.4);
                Assert.False(Waving());
                Assert.True(Upright());
                // 0.5 + 2.6 = 3.1 seconds after the first wave, just past the three-second mark,
                // the next one is under way. The same steps then check the one after it.
                game.Wait(2.6);
                Assert.True(Waving());
                game.Wait(0.5);
                Assert.False(Waving());
                game.Wait(2.6);
                Assert.True(Waving());

                // The reward taken, the next quest is given.
                game.Wait(0.5);
                quest.questCompleteStatus = QuestCompleteStatus.GotReward;
                QuestController.Instance.QuestStatusChange(quest);
                // The change of quest waves the button once more, but with no finished quest kept,
                // nothing repeats it.
                Assert.True(Waving());
                Assert.Null(hud.completedQuest);
                Assert.Same(view.QuestBtnUnFinishImg, view.QuestBtnImage.Sprite);
                game.Wait(0.5);
                Assert.False(Waving());
                // Fourteen steps of half a second make 7 seconds, long enough for two more waves
                // had the repeat gone on.
                for (int i = 0; i < 14; i++)
                {
                    game.Wait(0.5);
                    Assert.False(Waving());
                }
            },
            MainPanelPlay.School
        );

    /// <summary>
    /// The strength check depends on the jolts this seed draws, so another value has to be tried
    /// against it.
    /// </summary>
    const int ShakeSeed = 7;

    [Fact]
    public void A_shake_jolts_the_money_for_its_length_and_starts_over_when_shaken_again() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var hud = SchoolHud.Instance;
                var money = hud.mainPanel.topBanner.Left;
                // Takes 15 scales 0.02 seconds apart, the first 0.3 seconds of a shake. Both
                // labels must be sampled at the same steps to be comparable.
                List<Vector3> Jolts(Label label)
                {
                    var scales = new List<Vector3>();
                    for (int i = 0; i < 15; i++)
                    {
                        game.Wait(0.02);
                        scales.Add(label.LocalScale);
                    }
                    return scales;
                }
                Rng.Seed(ShakeSeed);
                Wallet.ShakeMoney();
                var jolts = Jolts(money);
                float strongest = jolts.Max(scale => Math.Abs(scale.X - 1) + Math.Abs(scale.Y - 1));
                Assert.True(strongest > 0.3f, $"{strongest}");
                Wallet.ShakeMoney();
                // The first shake began 0.3 seconds before the second. Had it not started over, it
                // would have ended 0.1 seconds before this point.
                game.Wait(hud.shakeDurationSeconds - 0.2);
                Assert.True(hud.shakeMoneySequence!.IsPlaying);
                game.Wait(0.3);
                Assert.False(hud.shakeMoneySequence.IsPlaying);
                // After the shake the label is back at its exact size, and the diamonds were not
                // shaken along with the money.
                Assert.Equal(Vector3.One, money.LocalScale);
                Assert.Null(hud.shakeDiamondSequence);

                // The jolts are drawn from the game's chance, so a seed replays them.
                Rng.Seed(ShakeSeed);
                Wallet.ShakeDiamond();
                Assert.Equal(jolts, Jolts(hud.mainPanel.topBanner.Diamond));
            },
            MainPanelPlay.School
        );
}
