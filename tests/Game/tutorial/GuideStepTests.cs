/*
 * Plays the tutorial steps from the occasion that triggers each one to its end, and checks that
 * steps start, wait, take turns and let go at the right time. A test boots with Guided options,
 * causes an occasion such as a full car park or a first card, then calls Next, which follows one
 * step and returns what it met as a string. That string is compared with a constant such as
 * ParkStep. AssertQuiet shows the opposite, that no step is running after a pause. Tests that span
 * restarts use one Sandbox for several runs.
 */
using Varnholt.Scenes;
using static Varnholt.Playtest.GuideOccasions;

namespace Varnholt.Tests;

public class GuideStepTests
{
    static readonly PlayOptions Guided = new() { Tutorial = true };
    /// <summary>
    /// A fixed start, because the weekly mall depends on the day of the week: it is announced here
    /// and can be entered one day later.
    /// </summary>
    static readonly DateTime Thursday = new(2027, 1, 7, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Each constant lists, in order and parted by spaces, the dialogue keys shown and the targets
    /// tapped during one step.
    /// </summary>
    const string GateStep = "gate_guide_1 Canopy gate_guide_2 gate_guide_3 gate_guide_4";
    const string ParkStep = "parking_guide_1 Lot parking_guide_2 parking_guide_3 parking_guide_4";
    const string ShopStep = "lesson_guide_1 lesson_guide_2 Tap";
    const string CityStep = "Renovation_guide_1 Renovation_guide_2 City";
    const string CardStep = "Card_and_piece_guide_8 Backpack Card_and_piece_guide_9 CardObj";
    const string UseCardStep = "Card_and_piece_guide_6 OpenSide Card_and_piece_guide_7";
    const string BagStep = "Card_and_piece_guide_2 Backpack StatuesTab Card_and_piece_guide_3 Statue";
    const string PieceStep = "Card_and_piece_guide_4 OpenSide Card_and_piece_guide_5";

    static UserGuideController Guide => UserGuideController.Instance;

    [Fact]
    public void No_step_cuts_in_between_the_reveals_of_a_delivery() =>
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.New, carsArrive: false);
                var depot = SupplyData.Instance;
                depot.HasBuild = true;
                for (int call = 0; call < 4; call++)
                    depot.AddReceiveSupplyNum();
                depot.SetSupplyAsReady();
                game.Visit("Depot", GroundPlan.Depot);
                game.Tap("SupplyPanel/Receive");
                // The block stays up while the delivery is being revealed. Each pass finishes some
                // reveals and must find no step started in between.
                while (SupplyPanel.Instance.clickBlockObj.Active)
                {
                    Assert.False(Guide.IsAnyStepRunning);
                    game.FinishReveals();
                }
                // Either step may come first, so both sides are in sorted order.
                Assert.Equal([BagStep, CardStep], new[] { Next(game), Next(game) }.Order());
            },
            Guided
        );

    [Fact]
    public void A_panel_that_opens_as_its_step_begins_does_not_end_the_step() =>
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.New, carsArrive: false);
                Wallet.AddMoney(ShopBase.ShopList[1].GetUnlockCost() * 2, true);
                game.WaitUntil(() => Guide.IsAnyStepRunning);
                // Opened at the very moment the step is found running, when a check for open
                // panels could mistake it for a reason to stop.
                ShopPanelController.Instance.Open(1);
                Assert.Equal(ShopStep, Next(game));
                // The main panel must take input again once the step has ended.
                Assert.True(MainPanel.Instance.Owner.Require<Canvas>().TakesInput);
            },
            Guided
        );

    [Fact]
    public void No_step_starts_behind_the_purchase_sheet() =>
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.New, carsArrive: false);
                game.Visit("Bar/Store");
                // Bought through the controller, which leaves the platform's sheet waiting while
                // the card below makes a step due.
                Shopper.Shop.BuyStoreItem(Shopper.Item(StoreItemIds.SmallPackage));
                GiveIncomeCard();
                AssertQuiet(game);
                game.Tap("PurchaseSheet/Confirm");
                game.FinishReveals();
                Assert.Equal([BagStep, CardStep], new[] { Next(game), Next(game) }.Order());
            },
            Guided
        );

    /// <summary>
    /// One tall and one wide screen, each with its own zoom, since steps move the camera and point
    /// at things on screen.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 13)]
    [InlineData(1920, 1080, 64)]
    public void Each_step_starts_by_its_occasion_and_runs_once(int width, int height, float zoom)
    {
        // Kept for both runs, so that the second finds the steps of the first recorded as done.
        using var machine = new Sandbox(Guided with { Width = width, Height = height });
        machine.Run(game =>
        {
            game.Boot(MallSize.New, carsArrive: false);
            game.LookAt(new(60, 0, 90), zoom);
            AssertQuiet(game);

            Expect(GateStep, OverfillGate);
            Expect(ParkStep, game.FillCarPark);
            // Exactly the price of the shop, so that the dearer city step does not fall due yet.
            // It gets its money last.
            Expect(ShopStep, () => Wallet.AddMoney(ShopBase.ShopList[1].GetUnlockCost(), true));
            Expect(CardStep, () => GiveIncomeCard());
            Expect(UseCardStep, () => CardController.instance.UseCard(GiveIncomeCard(), 0));
            Expect(BagStep, () => CardController.instance.GetPieces()[^1].AddOwnedPieceNum(1));
            // Given outside Expect because the backpack step has already run and will not answer.
            // The piece has to be owned before the shop's panel opens, which is the occasion for
            // the next step.
            CardController.instance.GetPiece(1).AddOwnedPieceNum(1);
            Expect(PieceStep, () => ShopPanelController.Instance.Open(0));
            Expect(CityStep, () => Wallet.AddMoney(1e9, true));
            game.Quit();

            void Expect(string step, Action occasion)
            {
                // The occasion comes first, and Next then waits for whichever step it brings
                // about, so a wrong step shows up as a different string.
                occasion();
                Assert.Equal(step, Next(game));
            }
        });
        // The same occasions on the same save must start nothing.
        machine.Run(game =>
        {
            game.Boot(MallSize.New, carsArrive: false);
            OverfillGate();
            game.FillCarPark();
            AssertQuiet(game);
            ShopPanelController.Instance.Open(0);
            AssertQuiet(game);
        });
    }

    [Fact]
    public void Steps_that_fall_due_together_take_turns() =>
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.New, carsArrive: false);
                game.FillCarPark();
                Wallet.AddMoney(1e9, true);
                // Lets the first step begin before more become due, so the later ones arrive while
                // it is running.
                game.WaitUntil(() => Guide.IsAnyStepRunning);
                GiveIncomeCard();
                CardController.instance.UseCard(GiveIncomeCard(), 0);
                CardController.instance.GetPiece(5).AddOwnedPieceNum(1);

                string[] due = [ParkStep, ShopStep, CityStep, CardStep, UseCardStep, BagStep];
                // Next is called once for each step due. Sorting both sides leaves the order open
                // but still catches a step that is missing or repeated.
                Assert.Equal(due.Order(), due.Select(_ => Next(game)).ToArray().Order());
                AssertQuiet(game);
            },
            Guided
        );

    [Fact]
    public void What_the_player_has_found_alone_is_not_taught() =>
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.Middle, carsArrive: false);
                game.FillCarPark();
                Wallet.AddMoney(1e30, true);
                NewGuideHelper.SendCommand(NewGuideHelper.Command.OnCustomerGateAngry);
                AssertQuiet(game);
                // The steps never ran, yet they are stored as finished, so they will not come up
                // in a later session either.
                Assert.All(
                    ["gate", "park", "city", "storelevel2unlock"],
                    step => Assert.Equal(1, LocalStore.GetInt($"userguide_step_{step}_finished"))
                );
            },
            Guided
        );

    [Fact]
    public void The_weekly_mall_is_announced_entered_and_explained() =>
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.Middle, carsArrive: false);
                // The announcement alone belongs to this day; the step for entering has to wait
                // until the mall opens.
                Assert.Equal("new_mode_guide_1 new_mode_guide_2 new_mode_guide_3", Next(game));
                AssertQuiet(game);

                game.AwayUnpaid(TimeSpan.SecondsPerDay);
                Assert.Equal("new_mode_guide_4 WeeklyEnter", Next(game));
                // The tap on the entrance loads another mall, and the last step starts only there.
                game.WaitForMall();
                Assert.Equal("new_mode_guide_5 new_mode_guide_6 Pass new_mode_guide_7 new_mode_guide_8", Next(game));
            },
            Guided with
            {
                Start = Thursday,
            }
        );

    [Fact]
    public void A_step_lets_the_player_go_when_its_subject_disappears() =>
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.Middle, carsArrive: false);
                // Plays the announcement through, so that the next step can be the one for
                // entering.
                game.FollowStep();
                game.WaitUntil(() => Guide.IsStepEnterNewModeRunning);
                // Stops halfway, with the hand pointing at its target, so that the target can
                // vanish under a running step.
                game.FollowGuide(() => Guide.userGuidePanel.Hand.Target is not null);
                // A day later the weekly mall is over. The step must end by itself and release the
                // screen, with no tap to help it.
                game.Away(TimeSpan.SecondsPerDay);
                game.Wait(2);
                Assert.False(Guide.IsAnyStepRunning || UserGuideController.IsUIBlocking());
                game.ClosePanels();

                CardController.instance.UseCard(GiveIncomeCard(), 0);
                game.WaitUntil(() => Guide.IsStepUseCardRunning);
                game.Away(TimeSpan.SecondsPerDay);
                // Only the first line is met, because the day away leaves the step without a
                // subject before it can open the shop's panel.
                Assert.Equal(["Card_and_piece_guide_6"], game.FollowStep());
                Assert.False(ShopPanel.Instance.IsPanelOpening() || UserGuideController.IsUIBlocking());
            },
            Guided with
            {
                Start = Thursday.AddDays(3),
            }
        );

    [Fact]
    public void A_panel_that_opens_during_the_cameras_flight_can_be_closed() =>
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.New, carsArrive: false);
                game.FillCarPark();
                game.WaitUntil(() => Guide.IsDialogueShowing);
                // Runs to the moment when the first text has closed and the camera sets off,
                // before anything can be tapped.
                game.FollowGuide(() => !Guide.IsDialogueShowing);
                game.Away(600);
                game.Wait(1);
                // The panel must answer this tap although the step is still holding the screen.
                game.Tap("OfflinePanel/Collect");
                // The first text has gone by already, so what Next returns is the tail of
                // ParkStep.
                Assert.EndsWith(Next(game), ParkStep);
            },
            Guided
        );

    [Fact]
    public void No_step_starts_while_the_quit_dialog_asks()
    {
        using var machine = new Sandbox(Guided);
        machine.Run(game =>
        {
            game.Boot(MallSize.New, carsArrive: false);
            // Written straight into the status and saved, so that the shop counts as open in the
            // next run without its own step having been played.
            ShopBase.ShopList[1].status.is_unlocked = true;
            AreaBase.SaveAllStatusToLocal();
            // Leaves the city affordable on disk, which makes its step due as soon as the second
            // run starts.
            Wallet.AddMoney(RenovationData.Instance.GetCityUnlockPrice(), true);
            game.Quit();
        });
        machine.Now += TimeSpan.FromHours(3);
        machine.Run(game =>
        {
            game.Boot();
            game.Tap("OfflinePanel/Collect");
            // The offline panel has to be gone, so that Escape brings up the quit dialog and does
            // not close a panel.
            game.WaitUntil(() => !CanvasHelper.isAnyPanelOpening());
            game.Escape();
            game.FastForward(6);
            Assert.False(Guide.IsAnyStepRunning);
            // The quit dialog does not count as an open panel here, so this check alone would not
            // hold a step back.
            Assert.False(CanvasHelper.isAnyPanelOpening());
            game.Tap("ExitDialog/Stay");
            Assert.Equal(CityStep, Next(game));
        });
    }

    [Fact]
    public void A_question_asked_during_a_step_hides_the_hand_until_it_is_answered() =>
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.New, carsArrive: false);
                game.FillCarPark();
                // Stops with the hand on its target, after the first text and before the tap on
                // the car park.
                game.FollowGuide(() => Guide.userGuidePanel.Hand.Target is not null);
                var hand = (Element)Guide.userGuidePanel.Hand.Owner;
                game.Escape();
                game.Wait(0.5);
                // The question counts as open among these panels, and the hand turns fully
                // transparent but is kept.
                Assert.Equal((true, 0f), (GameCanvasManager.Panels.AnyOpen, hand.Alpha));
                game.Tap("ExitDialog/Stay");
                game.Wait(0.5);
                Assert.Equal(1f, hand.Alpha);
                // The first text was met above, so it is put back in front before comparing with
                // the whole step.
                Assert.Equal(ParkStep, $"parking_guide_1 {Next(game)}");
            },
            Guided
        );

    [Fact]
    public void The_view_comes_back_to_the_shops_after_the_car_park_step() =>
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.New, carsArrive: false);
                var camera = CameraController.Instance;
                // Taken before the car park fills, since the step then flies the camera away.
                var opening = camera.Owner.Position;
                game.FillCarPark();
                Assert.Equal(ParkStep, Next(game));
                // The step can end while the camera is still on its way back.
                game.WaitUntil(() => !camera.IsMoving);
                Assert.True(Vector3.Distance(opening, camera.Owner.Position) < 2);
            },
            Guided
        );

    [Fact]
    public void The_statue_step_tells_its_bonus_in_whole_percent_and_no_count_of_pieces() =>
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.New, carsArrive: false);
                // A factor of 1.15 shows the trouble: (1.15 - 1) * 100 comes to 14.99…, which a
                // cast turns into 14 and rounding into 15. The loop adds pieces until it meets
                // such a level.
                var statue = CardController.instance.GetPiece(1);
                // The first level whose factor a plain cast would cut short.
                while (
                    (int)((statue.GetBouns(true) - 1) * 100) == Math.Round((statue.GetBouns(true) - 1) * 100)
                    && !statue.IsFull()
                )
                    statue.AddOwnedPieceNum(1);
                // Clears the backpack step that the pieces have caused, so that opening the shop
                // starts the next one.
                Next(game);
                ShopPanelController.Instance.Open(0);

                // Past its first piece, a statue is spoken of as one being collected.
                game.FollowGuide(() => Guide.DialogueKey == "Card_and_piece_guide_4");
                Assert.StartsWith("You are collecting the statue for Blade Forge!", Guide.CurrentDialog.Sizer.Text);
                game.FollowGuide(() => Guide.DialogueKey == "Card_and_piece_guide_5");
                // Shows that the loop above stopped at a level of that kind and not because the
                // statue ran out of room.
                Assert.False(statue.IsFull());
                // The leading space keeps a number from matching the end of a longer one, as 5%
                // would in 15%.
                Assert.Contains($" {Math.Round((statue.GetBouns(true) - 1) * 100)}%", Guide.CurrentDialog.Sizer.Text);
            },
            Guided
        );

    [Theory]
    [InlineData("Card_and_piece_guide_8", 1, "You got a card! I've put it in your backpack.")]
    [InlineData("Card_and_piece_guide_8", 5, "You got 5 cards! I've put them in your backpack.")]
    [InlineData("Card_and_piece_guide_2", 1, "Ooh, a statue piece! I've put it in your backpack.")]
    [InlineData("Card_and_piece_guide_2", 6, "Ooh, 6 statue pieces! I've put them in your backpack.")]
    public void The_first_cards_or_pieces_are_spoken_of_by_their_count(string key, int got, string said) =>
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.New, carsArrive: false);
                // The kinds alternate: five cards are three of the first and two of the second,
                // and the text must speak of all five.
                bool cards = key == "Card_and_piece_guide_8";
                // Of two kinds, as a chest brings them.
                for (int one = 0; one < got; one++)
                    if (cards)
                        CardController.instance.GetCards()[one % 2].AddOwnedCardNum(1);
                    else
                        CardController.instance.GetPieces()[^(1 + one % 2)].AddOwnedPieceNum(1);
                // Holds one entry per thing met: the spoken text while a dialogue shows, otherwise
                // the name of the target. The second text is therefore at index 2 for cards, but
                // at 3 for pieces, whose step also taps the statues tab.
                List<string> heard = [];
                var met = game.FollowStep(what =>
                    heard.Add(Guide.IsDialogueShowing ? Guide.CurrentDialog.Sizer.Text : what)
                );
                Assert.Equal(cards ? CardStep : BagStep, string.Join(' ', met));
                Assert.StartsWith(said, heard[0]);
                // The texts after it are the table's own.
                Assert.Equal(
                    GameConfig.GetTranslation(cards ? "Card_and_piece_guide_9" : "Card_and_piece_guide_3"),
                    heard[cards ? 2 : 3]
                );
            },
            Guided
        );

    /// <summary>The text asks the player to click their statue, so it is in view from the moment the tab shows.</summary>
    [Theory]
    [InlineData(1, true, 540, 960)]
    [InlineData(9, false, 540, 960)]
    [InlineData(13, false, 540, 960)]
    [InlineData(1, true, 1280, 720)]
    [InlineData(9, false, 1280, 720)]
    public void The_statue_step_shows_the_statue_that_it_speaks_of(int statue, bool leftAtBottom, int width, int height)
    {
        // Each case has its own screen size, because the shape of the screen decides how many
        // statues fit in view.
        using var machine = new Sandbox(Guided with { Width = width, Height = height });
        machine.Run(game =>
        {
            game.Boot(MallSize.New, carsArrive: false);
            var tab = BaggagePanel.Instance.collectionsTab;
            if (leftAtBottom)
            {
                game.Tap("Bar/Backpack");
                game.Wait(0.5);
                game.Tap(BaggagePanel.Instance.grayCollectionsBtn);
                game.Wait(0.5);
                // Leaves the list at its far end, so the step must scroll back to show a statue
                // near the top.
                tab.ScrollTo(tab.scrollRect.Range);
                game.Tap(BaggagePanel.Instance.CloseBtn);
                game.Wait(0.5);
            }
            CardController.instance.GetPieces()[statue].AddOwnedPieceNum(1);
            List<float> offsets = [];
            var met = game.FollowStep(what =>
            {
                // Checked both when the text speaks of the statue and when the player is asked to
                // tap it.
                if (what is "Card_and_piece_guide_3" or "Statue")
                {
                    var entry = tab.cards[statue].Require<BaggagePanelCollectionBaggageList>().parent;
                    var (view, seen) = (tab.scrollRect.ScreenRect, entry.ScreenRect);
                    // An intersection equal to the entry itself means that the entry lies wholly
                    // inside the view.
                    Assert.True(view.Intersect(seen) == seen, $"{what}: {seen} lies outside {view}");
                    if (Guide.IsDialogueShowing)
                        Assert.True(Guide.CurrentDialog.Box.ScreenRect.Intersect(seen).IsEmpty, "Under the text");
                    offsets.Add(tab.scrollRect.Offset);
                }
            });
            // Left on its statues, the backpack opens on them.
            Assert.Equal(leftAtBottom ? BagStep.Replace(" StatuesTab", "") : BagStep, string.Join(' ', met));
            // A single offset means that the list stood still between the two checks, and that
            // they were reached at all.
            Assert.Single(offsets.Distinct());
        });
    }

    /// <summary>
    /// Follows one step to its end and returns what it met, joined by spaces. It also checks that
    /// the step has released the screen and restored the normal click layer, then closes all
    /// panels, so that the next step is free to start.
    /// </summary>
    static string Next(Driver game)
    {
        string met = string.Join(' ', game.FollowStep());
        Assert.False(UserGuideController.IsUIBlocking());
        Assert.Equal(ClickAreaManager.ClickAreaLayer, ClickAreaManager.CurrentClickAreaLayer);
        CanvasHelper.Instance.HideAllPanelWithoutAnim();
        return met;
    }

    /// <summary>
    /// Gives a step that is due six seconds to begin, and expects none to be running at the end of
    /// them.
    /// </summary>
    static void AssertQuiet(Driver game)
    {
        game.FastForward(6);
        Assert.False(Guide.IsAnyStepRunning);
    }
}
