namespace Varnholt.Tests;

using ADPopupController = global::School.ADPopupController;
using SchoolIncome = global::School.ADPanelController;
using SchoolOffline = global::School.OfflinePanelController;

/// <summary>
/// No Mall Videos, bought in either game, skips the mall's videos and no others: a video button shows its video mark
/// wherever its video still plays, and loses it only in the mall.
/// </summary>
public class VideoMarkTests
{
    static readonly PlayOptions Mall = new();
    static readonly PlayOptions School = new() { School = true };

    /// <summary>The school's video buttons, each brought on screen from a school with nothing open.</summary>
    static readonly (string Name, Func<Driver, SceneObject> Open)[] SchoolButtons =
    [
        // Open as the school starts after three hours away.
        ("welcome back", game => SchoolOffline.Instance.OfflineView.ADBtn),
        (
            "double income",
            game =>
            {
                SchoolIncome.Instance.Show();
                return SchoolIncome.Instance.adPanel.ADBtn;
            }
        ),
        (
            "wish",
            game =>
            {
                game.Tap("WishingWell/ClickArea");
                return GiftLoadPanelController.Instance.WatchADBtn;
            }
        ),
        (
            "daily check",
            game =>
            {
                game.Tap(global::School.MainPanelController.Instance.mainPanel.DailyMainBtn);
                return DailyCheckManager.Instance.doubleAdBtn;
            }
        ),
        (
            "diamond gift",
            game =>
            {
                GemGiftPanelController.Instance.Show();
                return GemGiftPanelController.Instance.gemGiftPanel.ADBtn;
            }
        ),
        (
            "ship offer",
            game =>
            {
                var offer = ADPopupController.Instance.Bus;
                game.WaitUntil(() => offer.Status.IsHiding, withinSeconds: 10);
                typeof(OfferClock).GetProperty("HideEndTimeStamp")!.SetValue(offer.Status, 0L);
                game.WaitUntil(() => offer.Status.IsShowing, withinSeconds: 3);
                game.Wait(0.6);
                game.Tap(ADPopup.Instance.BusBtn!);
                return ADPopupController.Instance.aDPopupWindow2.PlayBtn;
            }
        ),
    ];

    [Fact]
    public void No_videos_takes_the_video_mark_off_the_malls_buttons_and_leaves_it_on_the_schools_and_the_groves()
    {
        using var machine = new Sandbox();
        void Play(PlayOptions game, Action<Driver> body) =>
            new Sandbox(game with { DataFolder = machine.DataFolder, Start = machine.Now }).Run(driver =>
            {
                body(driver);
                driver.Quit();
            });

        Play(
            School,
            game =>
            {
                game.Boot();
                StoreStorageController.instance.BuyAdFree();
            }
        );
        machine.Now += TimeSpan.FromHours(3);
        Play(
            School,
            game =>
            {
                game.Boot();
                game.Wait(2);
                var unmarked = new List<string>();
                foreach (var (name, open) in SchoolButtons)
                {
                    var button = open(game);
                    game.Wait(0.6);
                    if (!ShowsMark(button))
                        unmarked.Add(name);
                    for (int panels = 0; panels < 3 && GameCanvasManager.Instance.IsAnyPanelOpening(); panels++)
                    {
                        game.Escape();
                        game.Wait(0.5);
                    }
                }
                Assert.True(unmarked.Count == 0, $"Unmarked: {string.Join(", ", unmarked)}");
            }
        );
        Play(
            School,
            game =>
            {
                Grove.Enter(game);
                game.Tap("Boost");
                game.Wait(0.5);
                Assert.True(ShowsMark(Targets.Find("ADPanel/Watch")));
            }
        );
        Play(
            Mall,
            game =>
            {
                game.Boot();
                game.Tap("Bar/DoubleIncome");
                game.Wait(0.6);
                Assert.False(ShowsMark(Targets.Find("IncomePanel/Play")));
            }
        );
    }

    [Fact]
    public void A_running_mall_takes_its_marks_off_once_the_school_notes_the_item()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot();
            game.Tap("Bar/DoubleIncome");
            game.Wait(0.6);
            var play = Targets.Find("IncomePanel/Play");
            Assert.True(ShowsMark(play));
            // The school, running beside it, sells the item and notes it as it always has.
            File.WriteAllText(Path.Combine(machine.DataFolder, "owned.json"), """["ad_free"]""");
            game.Wait(1.5);
            Assert.False(ShowsMark(play));
            game.Quit();
        });
    }

    static bool ShowsMark(SceneObject button)
    {
        Assert.True(Canvas.Shows(button), $"{button.Path} is not on screen.");
        return button.Get<RemoveADIcon>()!.adIconImage.ActiveInHierarchy;
    }
}
