/*
 * Plays the guided opening in a sandboxed game and checks its texts, its taps and the state it
 * leaves. Except where the tutorial is off, a test boots, lets the driver follow the guide to a
 * chosen point, acts there, and then finishes the opening or inspects the game. Finish turns what
 * remains of the opening into one string, compared with WholeOpening or its tail, so a change in
 * the order of steps must be made in that constant too. AssertPlayerIsFree stops the guide and
 * opens a panel, so it belongs at the end of a run.
 */
using static NewGuideHelper;
using static UserGuideController;

namespace Varnholt.Tests;

public class OpeningTests
{
    /// <summary>
    /// Tests that need a window size or a seed derive their options through a with expression,
    /// which copies, so this shared instance keeps its values.
    /// </summary>
    static readonly PlayOptions Guided = new() { Tutorial = true };

    /// <summary>The texts by their numbers, and what the hand points at.</summary>
    const string WholeOpening = "1 2 3 4 5 6 7 8 9 Tap upgrade 10 11 12 Close 13 Quests 14 Close 15";

    /// <summary>
    /// Looked up at each use rather than kept in a field, so that after a second boot in one test
    /// the then current instance is used.
    /// </summary>
    static UserGuideController Guide => UserGuideController.Instance;

    /// <summary>Three, unless GUIDE_SEEDS asks for a longer run.</summary>
    public static TheoryData<int> Seeds =>
        [
            .. Enumerable.Range(
                1,
                int.TryParse(Environment.GetEnvironmentVariable("GUIDE_SEEDS"), out int count) ? count : 3
            ),
        ];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void A_new_player_is_led_through_the_opening(int width, int height) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // The start money is above zero but at least one short of the second shop's price,
                // so the player cannot unlock that shop before the guide has had its say.
                Assert.InRange(Wallet.Money, 1, ShopBase.ShopList[1].GetUnlockCost() - 1);
                // The log names each text once it shows whole, when a click moves on: what a mouse moved by a
                // script waits for.
                var said = new List<string>();
                // Must be attached before Finish plays the texts. The expected list begins with 1,
                // so the first text is still to be logged when Boot returns.
                Log.Written += (_, text) =>
                {
                    // The prefix with start_guide_ is 27 characters long, so text[27..] leaves the
                    // number: "The guide says start_guide_7" gives "7". A text logged while the
                    // typewriter still runs becomes "7 half typed" and fails the comparison below.
                    if (text.StartsWith("The guide says start_guide_", StringComparison.Ordinal))
                        said.Add(Guide.CurrentDialog.Typewriter.IsFinish() ? text[27..] : $"{text[27..]} half typed");
                };

                Assert.Equal(WholeOpening, Finish(game));
                Assert.Equal("1 2 3 4 5 6 7 8 9 10 11 12 13 14 15", string.Join(' ', said));

                // The row starts at level 1, so 2 means that the one "Tap upgrade" bought exactly
                // one level.
                Assert.Equal(2, ShopBase.ShopList[0].status.item_1_level);
                // Cutting the prefix leaves the step's own mark, "dr_guide_force_step2_1" giving
                // "2_1". Comparing the joined string catches a step that is missing, sent twice or
                // out of order.
                Assert.Equal(
                    "1 2 2_1 2_2 2_3 3 4 5 6",
                    string.Join(
                        ' ',
                        EventJournal
                            .Read()
                            .Select(sent => sent.Name)
                            .Where(name => name.StartsWith("dr_guide_force_step"))
                            .Select(name => name["dr_guide_force_step".Length..])
                    )
                );
                AssertPlayerIsFree(game);
            },
            Guided with
            {
                Width = width,
                Height = height,
            }
        );

    /// <summary>
    /// Each row pairs the text at which the player quits with the start of what is played after the
    /// return. Quitting at 8 begins again from 1, at 9 goes straight to the upgrade, and at 15 goes
    /// back to 13.
    /// </summary>
    [Theory]
    [InlineData("start_guide_8", "1 2 3")]
    [InlineData("start_guide_9", "Tap upgrade")]
    [InlineData("start_guide_10", "11 12")]
    [InlineData("start_guide_12", "12 Close")]
    [InlineData("start_guide_15", "13 Quests")]
    public void Quitting_resumes_at_the_last_saved_point(string quitAt, string resumesWith)
    {
        // One sandbox serves both runs, so what the first run saved is there for the second. A
        // sandbox for each run would start a new player and never resume.
        using var machine = new Sandbox(Guided);
        double money = 0;
        machine.Run(game =>
        {
            game.Boot();
            game.FollowGuide(() => IsSaying(quitAt));
            // Read before quitting, and kept outside the lambda so that the second run can compare
            // with it.
            money = Wallet.Money;
            game.Quit();
        });
        machine.Now += TimeSpan.FromHours(2);
        machine.Run(game =>
        {
            game.Boot();
            // Before the first saved point the wallet is wiped, and the start money is given again.
            Assert.Equal(money, Wallet.Money, 3);
            // The slice starts where resumesWith first occurs and runs to the end: "13 Quests"
            // expects "13 Quests 14 Close 15". The rest of the opening must therefore follow in
            // full, not just its next step.
            Assert.Equal(WholeOpening[WholeOpening.IndexOf(resumesWith)..], Finish(game));
            AssertPlayerIsFree(game);
        });
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_player_who_clicks_at_random_gets_through(int seed) =>
        Sandbox.Play(
            game =>
            {
                const int MostClicks = 5000;
                // The same seed drives the clicks here and goes into the options below, so a
                // failing case can be played again by its number.
                var hand = new Random(seed);
                game.Boot();
                for (int clicks = 0; !Step1_IsFinish(); clicks++)
                {
                    // The cap turns an endless loop into a failure that names the command the
                    // guide was waiting at.
                    Assert.True(clicks < MostClicks, $"Stuck at {command}");
                    // Both factors lie from 0 up to but not including 1, so the point falls inside
                    // the window whatever its size: 0.25 and 0.5 on 1000 by 800 taps at (250,
                    // 400).
                    game.TapAt(new Vector2(hand.NextSingle(), hand.NextSingle()) * Screen.Size);
                    // Clicks 0, 7, 14 and so on are followed by a tick, so several clicks come
                    // close together, yet the game still gets time to move on.
                    if (clicks % 7 == 0)
                        game.Tick(0.2);
                }
                AssertPlayerIsFree(game);
            },
            Guided with
            {
                Seed = seed,
            }
        );

    [Fact]
    public void Stray_commands_an_empty_wallet_and_tapped_rows_hold_nobody_up() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.FollowGuide(() => Guide.userGuidePanel.Hand.Target is not null);
                game.Escape();
                game.Tap("ExitDialog/Stay");
                game.Wait(0.5);
                // Leaving the exit dialog must bring back the guide's hold on the screen: the
                // button it points at is again the sole thing that can be tapped.
                Assert.Equal(["Tap"], Targets.Tappable().Select(node => node.Name));
                // This command belongs to a customer turned angry at the gate, not to the step in
                // progress, which must carry on regardless.
                SendCommand(Command.OnCustomerGateAngry);
                Wallet.ClearMoney();
                game.FollowGuide(() => IsSaying("start_guide_11"));
                // With the wallet emptied the upgrade cannot be paid for. The guide reaches text
                // 11 all the same, and the level stays at 1.
                Assert.Equal(1, ShopBase.ShopList[0].status.item_1_level);

                // Tapping the lit row closes its text, so that the next text is not answered for this one.
                game.Wait(0.5);
                game.Tap("Blocker/Staff/Text");
                Assert.Equal("12 Close 13 Quests 14 Close 15", Finish(game));
            },
            Guided
        );

    [Fact]
    public void Pressing_the_lit_rows_button_buys_and_moves_on() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.FollowGuide(() => IsSaying("start_guide_11"));
                // Makes sure the wallet can pay for the row, so that a failure points at the
                // button and not at the price.
                Wallet.AddMoney(1000, isShow: true);
                game.Wait(0.5);
                game.Tap(ShopPanelController.Instance.shopPanel.Item2UpgradeBtn);
                Assert.Equal(2, ShopBase.ShopList[0].GetCurrentEmployeeNum());
                game.Wait(1);
                // Continue was not pressed: the press on the button both hired the second employee
                // and answered text 11.
                Assert.True(IsSaying("start_guide_12"), Guide.DialogueKey);
            },
            Guided
        );

    [Fact]
    public void A_slow_click_buys_the_first_upgrade_too() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.FollowGuide(() => Guide.userGuidePanel.Hand.Target is Button);
                // Holding for a whole second must count as one purchase: the level goes from 1 to
                // 2 and no further.
                game.Hold(Guide.userGuidePanel.Hand.Target!, 1);
                Assert.True(IsSaying("start_guide_10"));
                Assert.Equal(2, ShopBase.ShopList[0].status.item_1_level);
            },
            Guided
        );

    [Fact]
    public void The_switch_skips_it_all() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // Played without the tutorial option, the game gives no start money, unlike the guided
            // boot, which leaves at least 1.
            Assert.Equal(0, Wallet.Money);
            Wallet.AddMoney(1e9, true);
            GuideOccasions.GiveIncomeCard();
            game.Wait(3);
            Assert.False(IsUIBlocking() || Guide.IsAnyStepRunning || BillboardController.IsStopAddingStudent);
        });

    /// <summary>The text asks the player to watch the gate's bar: it must be there while they read, large and slow enough to follow.</summary>
    [Fact]
    public void The_gate_bar_is_in_plain_view_while_its_text_asks_to_watch_it() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.FollowGuide(() => IsSaying("start_guide_6"));
                game.Wait(1.5);
                var customer = Assert.Single(
                    StudentManager.Instance.GetAllStudents(),
                    one => one.currentState == Student.StudentState.ProcessGateQueue
                );
                Assert.True(customer.progressBar.Active);
                Assert.Equal(0, customer.progressBarRenderer.FillAmount);
                var camera = Camera.Main!;
                var centre = customer.progressBar.Position;
                // The renderer's size is in its own units, so the bar's world scale turns it into
                // world units. The X scale is applied to both sides.
                var fill = customer.progressBarRenderer.Size * new Vector2(customer.progressBar.WorldScale.X);
                // Projects the centre and a point one length away, and measures between them on
                // screen. Going along the camera's own right and up gives the size as the player
                // sees it.
                float Pixels(Vector3 along, float length) =>
                    Vector3.Distance(camera.WorldToScreen(centre), camera.WorldToScreen(centre + along * length));
                var onScreen = new Vector2(Pixels(camera.Owner.Right, fill.X), Pixels(camera.Owner.Up, fill.Y));
                // The green that fills: at the usual scale it was 36 by 7 pixels.
                Assert.True(onScreen is { X: >= 70, Y: >= 13 }, $"The bar fills {onScreen} pixels");

                game.Wait(2);
                // The bar stays empty for as long as the text is up; it may fill after Continue,
                // which is why the timing starts there.
                Assert.Equal(0, customer.progressBarRenderer.FillAmount);
                game.Tap("Guide/Dialogue/Continue");
                double start = Clock.Time;
                game.WaitUntil(() => !customer.progressBar.Active);
                Assert.True(Clock.Time - start >= 2, $"The bar filled in {Clock.Time - start:0.00} s");
            },
            Guided with
            {
                Width = 540,
                Height = 960,
            }
        );

    /// <summary>
    /// The last two texts are said over the mall, the second asking the player to look around it: the panels are
    /// closed, and the signs are clear of the text, the next shop's price above all, which the player saves for.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_texts_said_over_the_mall_leave_it_in_view(int width, int height) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // The keys must stand in the order of the opening, since the guide is followed
                // onwards from one to the next.
                foreach (var key in new[] { "start_guide_13", "start_guide_15" })
                {
                    game.FollowGuide(() => IsSaying(key));
                    game.Wait(1);
                    Assert.False(CanvasHelper.isAnyPanelOpening(), key);
                    var (camera, box) = (Camera.Main!, Guide.CurrentDialog.Box.ScreenRect);
                    var window = new Rect(Vector2.Zero, Screen.Size);
                    // Signs wholly outside the window are dropped, while one that shows in part
                    // still counts and must be clear of the text.
                    var signs = Stage
                        .All()
                        .Select(node => node.Get<ClearOfHud>())
                        .OfType<ClearOfHud>()
                        .Select(sign => (sign.Owner.Path, Pixels: sign.PixelsOn(camera)))
                        .Where(sign => !sign.Pixels.Intersect(window).IsEmpty)
                        .ToArray();
                    // The check after this one would pass on an empty list, so a sale sign must
                    // first be found in view.
                    Assert.Contains(signs, sign => sign.Path.Contains("Sale"));
                    Assert.All(signs, sign => Assert.True(sign.Pixels.Intersect(box).IsEmpty, $"{key} {sign.Path}"));
                }
            },
            Guided with
            {
                Width = width,
                Height = height,
            }
        );

    static bool IsSaying(string key) => Guide.IsDialogueShowing && Guide.DialogueKey == key;

    /// <summary>
    /// Follows the guide until the first step is finished, and shortens the keys: "start_guide_9"
    /// and then "Tap upgrade" become "9 Tap upgrade".
    /// </summary>
    static string Finish(Driver game) => string.Join(' ', game.FollowGuide(Step1_IsFinish)).Replace("start_guide_", "");

    /// <summary>
    /// The order matters: the guide is stopped before the panels are checked, and the view is
    /// brought back from the drag before the gate is tapped. The gate's panel is left open.
    /// </summary>
    static void AssertPlayerIsFree(Driver game)
    {
        Assert.False(IsUIBlocking() || Guide.IsDialogueShowing || BillboardController.IsStopAddingStudent);
        // The car park may be full by now, and its step would take the screen.
        Guide.StopSequences();
        game.Wait(0.5);
        Assert.False(CanvasHelper.isAnyPanelOpening());
        var before = CameraController.Instance.Owner.Position;
        game.Drag(60, 60);
        Assert.NotEqual(before, CameraController.Instance.Owner.Position);
        Assert.NotNull(Targets.Reach(Targets.Find("Bar/Store")));
        game.LookAt(default, 27);
        game.Tap("Gate/Canopy");
        Assert.True(GatePanel.Instance.IsPanelOpening());
    }
}
