/*
 * Checks the grove's screen at its edges: the affordability log, level bars, red dot, reward
 * flights, banner, debug button, rebirth panel and cultivation rows. The tests enter through
 * Grove, then set currency, levels or challenges directly to reach an edge, and compare the
 * screen, the log or the reported events with what the controllers hold. Many stop production
 * first, so that the currency moves when the test moves it. A value set this way reaches the
 * screen after a wait, a reopened panel or a direct update call, so the order of setting, waiting
 * and reading matters.
 */
namespace Varnholt.Tests;

using Vivovoz;

public class GroveScreenTests
{
    static VivovozDataController World => Grove.World;
    static VivovozMainPanelController Main => VivovozMainPanelController.Instance;

    [Fact]
    public void The_log_hears_of_a_price_only_when_it_becomes_affordable_or_stops_being() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                World.isStopUpdate = true;
                var lines = new List<string>();
                Log.Written += Heard;
                try
                {
                    World.currency = 0;
                    game.Wait(1);
                    // Setting the currency to 0 may itself be logged, so those lines are dropped
                    // before the quiet spell is measured.
                    lines.Clear();
                    // A still grove asks about its prices every frame, and nothing has changed.
                    game.Wait(5);
                    Assert.Empty(lines);

                    World.currency = 1e30;
                    game.Wait(1);
                    Assert.NotEmpty(lines);
                    Assert.All(lines, line => Assert.EndsWith("result: True", line));
                    int told = lines.Count;
                    game.Wait(5);
                    Assert.Equal(told, lines.Count);
                }
                finally
                {
                    // Runs also when an assertion throws, since the handler would otherwise stay
                    // on the event after the test.
                    Log.Written -= Heard;
                }

                void Heard(LogLevel level, string text)
                {
                    if (text.StartsWith("IsMoneyEnough"))
                        lines.Add(text);
                }
            },
            Grove.School
        );

    [Fact]
    public void Cells_bars_and_the_red_dot_stay_sound_at_their_edges() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                World.isStopUpdate = true;
                var first = World.creatures[0];
                var cell = Main.itemList[0];

                // Max with too little for one level offers one level at its price, greyed.
                World.currency = 0;
                for (int press = 0; press < 3; press++)
                    game.Tap("Step");
                game.Wait(1.1);
                Assert.Equal(1, Main.GetUpgradeLevel(0));
                Assert.False(cell.UpgradeBtn.Interactable);

                // Standing exactly on its last challenge's level, with none left, the bar is full, not 0 / 0.
                var challenges = VivovozChallengeController.instance.creaturesChallengesDict["1"];
                foreach (var challenge in challenges)
                    challenge.Unlock();
                first.SetLevel(challenges[^1].lv);
                VivovozMainPanelController.SetLevelScrollBar(first, cell);
                Assert.Equal(1, cell.LevelScrollBar.Value);
                // Locking the challenges again and unlocking just the first makes the bar run from
                // the first challenge's level to the second's. If those were 10 and 20, level 16
                // would fill (16 - 10) / (20 - 10) = 0.6 of it.
                first.SetLevel(16);
                VivovozChallengeController.instance.ResetChallenges();
                challenges[0].Unlock();
                VivovozMainPanelController.SetLevelScrollBar(first, cell);
                Assert.Equal(
                    (16f - challenges[0].lv) / (challenges[1].lv - challenges[0].lv),
                    cell.LevelScrollBar.Value,
                    4
                );

                // With every cultivation bought there is nothing to point at.
                World.currency = new BigDecimal(1, 60);
                // Called directly to bring the dot up first, so that its absence after the
                // purchases is a real change.
                CultivateBtnRedDot.Instance.UpdatePerSec();
                Assert.True(CultivateBtnRedDot.Instance.Owner.Active);
                foreach (var cultivation in VivovozCultivationController.instance.cultivations)
                    cultivation.Buy(true);
                game.Wait(1.1);
                Assert.False(CultivateBtnRedDot.Instance.Owner.Active);

                foreach (var creature in World.creatures)
                    creature.SetLevel(1);
                Main.InitScrollView();
                Assert.Equal(World.creatures.Count, Main.itemList.Count);
                // Half a second rounds up to one and a tenth down to none, which neither cutting
                // off the fraction nor rounding up throughout would give.
                Assert.Equal("00:00:01", VivovozMainPanelController.RemainText(0.5));
                Assert.Equal("00:00:00", VivovozMainPanelController.RemainText(0.1));

                // The speed-up button asks for the next effect right after a rebirth, when nothing is earned.
                VivovozRebornController.instance.currencyEarnedSinceLastReborn = 0;
                game.Tap("Rebirth");
                game.Wait(0.5);
                game.Tap("RevivePanel/Skip");
                Grove.WatchVideo(game);
                Assert.True(VivovozRebornController.instance.IsPrepareTimeFinish());
                // With nothing earned the effect is zero, and the event writes it as 0E0.
                Assert.Equal("0E0", (string)Reported.Named("mc_ui_speedup_reward_given")[0].Values["m"]!);
            },
            Grove.School
        );

    [Fact]
    public void Every_payout_of_a_flight_runs_once_also_when_a_second_flight_overtakes_it() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                var fly = FlyAnimationController.Instance;
                var paid = new List<int>();
                fly.PlayMagicAddAnim(() => paid.Add(1), true, 1);
                game.Wait(0.2);
                // Starts 0.2 s into the first flight, so the first payout has to survive being
                // overtaken. The diamond flight starts in the same instant.
                fly.PlayMagicAddAnim(() => paid.Add(2), true, 1);
                fly.PlayDiamondAddAnim(() => paid.Add(3), false, 1);
                game.Wait(3);
                Assert.Equal([1, 2, 3], paid);
                // Of the three flights, the two given true as their second argument report a
                // reward.
                Assert.Equal(2, Reported.Named("receive_reward").Count);

                // Leaving cuts this flight short, and its payout must still run, once.
                fly.PlayMagicAddAnim(() => paid.Add(4), false, 1);
                Grove.Leave(game);
                Assert.Equal([1, 2, 3, 4], paid);
            },
            Grove.School
        );

    [Fact]
    public void The_banner_shows_what_the_world_earns_during_a_gifts_flight_and_the_gift_as_it_lands() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                var banner = TopBanner.Instance;
                string Shows(BigDecimal currency) => $"<sprite=0>{Tools.ConvertToReadableString(currency, "0.00")}";
                World.currency = 1000;
                FlyAnimationController.PayMagic(() => World.currency += 5000, 5000);
                // Earned while the gift flies.
                World.currency += 1;
                banner.UpdateUI();
                // The payment is in the currency from the start of the flight: 1000 + 5000 + 1 =
                // 6001. The banner holds the flying 5000 back and shows 1001, so the 1 earned
                // meanwhile is seen at once and the gift is not seen early.
                Assert.Equal(Shows(World.currency - 5000), banner.Magic.text);

                game.WaitUntil(() => !FlyAnimationController.Instance.Magic.Animation.isPlaying, withinSeconds: 3);
                Assert.Equal(Shows(World.currency), banner.Magic.text);
            },
            Grove.School
        );

    [Fact]
    public void The_debug_button_waits_for_the_games_flag_and_then_multiplies_the_currency() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                var button = Stage.Find("AddMagic", includeInactive: true)!;
                // Gives the button time to appear if it were going to without the flag. Once the
                // flag is set, 3.1 s are enough for it to show.
                game.Wait(6.5);
                Assert.False(button.Active);
                GameConfig.hasAddMoneyButton = true;
                game.Wait(3.1);
                Assert.True(button.Active);
                World.isStopUpdate = true;
                World.currency = 3;
                game.Tap("AddMagic");
                game.Tap("AddMagic");
                // Two taps take 3 to 3 x 10^8, so one tap multiplies by 10,000. Production is
                // stopped, so nothing else adds to the result.
                Assert.Equal(new BigDecimal(3, 8), World.currency);
            },
            Grove.School
        );

    [Fact]
    public void The_rebirths_earnings_tick_shows_only_once_enough_is_earned() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                var reborn = VivovozRebornController.instance;
                var tick = Stage.Find("EarnedMark", includeInactive: true)!;
                // Opens and closes the panel on each call, so the tick is read as the panel sets
                // it for the sum earned at that moment.
                bool TickAfterOpening()
                {
                    game.Tap("Rebirth");
                    game.Wait(0.5);
                    var shown = Canvas.Shows(tick);
                    game.Tap("RevivePanel/Close");
                    game.Wait(0.5);
                    return shown;
                }

                Assert.False(TickAfterOpening());
                // Having earned exactly the needed amount is not enough for the tick; twice the
                // amount is.
                reborn.currencyEarnedSinceLastReborn = reborn.GetRebornNeededCurrency();
                Assert.False(TickAfterOpening());
                reborn.currencyEarnedSinceLastReborn = reborn.GetRebornNeededCurrency() * 2;
                Assert.True(TickAfterOpening());
            },
            Grove.School
        );

    /// <summary>
    /// A rebirth multiplies the bonus that earlier ones left by one more than its effect, as its panel writes it: over a
    /// bonus above x1 the panel names the effect, and the press leaves the bonus times one plus that effect.
    /// </summary>
    [Fact]
    public void The_rebirth_panel_names_what_its_rebirth_multiplies_the_bonus_by() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                World.isStopUpdate = true;
                var reborn = VivovozRebornController.instance;
                // Meets both conditions of a rebirth, the finished wait and enough earnings. It
                // runs before each of the two rebirths, as the first one uses them up.
                void Ready()
                {
                    reborn.Accelerate();
                    reborn.currencyEarnedSinceLastReborn = reborn.GetRebornNeededCurrency() * 3;
                }
                Ready();
                // Leaves a bonus for the second rebirth to multiply. Starting from x1, 1 x (1 +
                // effect) is the same as 1 + effect, so adding could pass for multiplying.
                reborn.Reborn();
                var before = reborn.GetCurrentRebornEffect();
                Assert.True(before > 2);

                Ready();
                game.Tap("Rebirth");
                game.Wait(0.5);
                var (named, effect) = (RevivePanel.Instance.TotalExpectedIncome.Text, reborn.GetNextRebornEffect());
                game.Tap("RevivePanel/Reborn");
                Assert.Equal(
                    GameConfig.GetTranslation("mc_reincarnation_buff", Tools.ConvertToReadableString(effect, "0.00")),
                    named
                );
                // A bonus of 4 and an effect of 3, for example, give 4 x (1 + 3) = 16, neither 12
                // nor 7.
                Assert.Equal(before * (1 + effect), reborn.GetCurrentRebornEffect());
            },
            Grove.School
        );

    [Fact]
    public void Affordability_reaches_the_log_only_when_a_buttons_answer_turns() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                World.isStopUpdate = true;
                // Counts over the whole run's log, entry included, so later counts are compared
                // with the one taken at zero currency.
                int Lines() => game.LogLines.Count(static line => line.Contains("IsMoneyEnough"));

                World.currency = 0;
                game.Wait(1.1);
                var poor = Lines();
                game.Wait(10);
                Assert.Equal(poor, Lines());

                // The upgrade, the next unlock and the first cultivation turn affordable: one line each, once.
                World.currency = new BigDecimal(1, 6);
                game.Wait(1.1);
                Assert.Equal(poor + 3, Lines());
                game.Wait(10);
                Assert.Equal(poor + 3, Lines());
            },
            Grove.School
        );

    [Fact]
    public void A_cultivation_on_offer_ahead_of_its_creature_says_that_it_waits_for_the_unlock() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                var cultivations = CultivationPanelController.Instance;
                // Creature ids are text and start at 1, so id 3 is creatures[2] below. The index
                // found among the offers is also used for the rows, which works as long as both
                // lists keep the same order.
                var glimmer = cultivations.cultivations.FindIndex(static offer => offer.creatureId == "3");
                // Reopens the panel for each reading, so that the row is seen in its present
                // state, and returns null when the line is hidden.
                string? Waiting()
                {
                    game.Tap("Cultivate");
                    game.Wait(0.5);
                    var line = cultivations.itemList[glimmer].WaitingDesc;
                    var shown = Canvas.Shows(line) ? line.Text : null;
                    game.Tap("CultivationPanel/Close");
                    game.Wait(0.5);
                    return shown;
                }

                Assert.Equal(GameConfig.GetTranslation("mc_culture_waiting"), Waiting());
                World.creatures[2].SetLevel(1);
                Assert.Null(Waiting());
            },
            Grove.School
        );
}
