/*
 * Checks that the school and the grove still show their video pictures after the ad-free item is
 * bought. Three runs share one data folder: the first buys the item, the second walks through the
 * school's pictures three hours later, and the third walks through the grove's. Each row's
 * function brings its picture on screen and returns it, and Look then checks it. The rows run in
 * the order listed, and some rely on what an earlier one left on screen.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

using static VideoPictures;
using ADPopupController = global::School.ADPopupController;
using SchoolIncome = global::School.ADPanelController;
using SchoolOffline = global::School.OfflinePanelController;

/// <summary>
/// No Mall Videos skips the mall's videos alone: the school and the grove play theirs, so their pictures of a video,
/// made of the same parts as the mall's, stay.
/// </summary>
public class SchoolVideoMarkTests
{
    static readonly PlayOptions School = new() { School = true };

    /// <summary>The school's, each brought on screen from a school with nothing open, that share the mall's parts.</summary>
    static readonly (string Name, Func<Driver, SceneObject> Open)[] SchoolPictures =
    [
        // Open as the school starts after three hours away.
        ("welcome back", game => SchoolOffline.Instance.OfflineView.ADBtn),
        ("bottom bar", game => Targets.Find("DoubleIncome")),
        (
            "double income",
            game =>
            {
                // Show opens the panel directly, so this row does not depend on the bottom bar's
                // button being tapped.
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
            "ship bubble",
            game =>
            {
                // The offer has to be hiding before its hide time is cut short. Setting
                // HideEndTimeStamp to 0 puts the end of hiding in the past, so the bubble comes
                // within 3 seconds instead of after its full wait.
                var offer = ADPopupController.Instance.Bus;
                game.WaitUntil(() => offer.Status.IsHiding, withinSeconds: 10);
                typeof(OfferClock).GetProperty("HideEndTimeStamp")!.SetValue(offer.Status, 0L);
                game.WaitUntil(() => offer.Status.IsShowing, withinSeconds: 3);
                return ADPopup.Instance.BusBtn!;
            }
        ),
        (
            "ship offer",
            game =>
            {
                // Taps the bubble that the row before brought in, so this row must stay directly
                // after it.
                game.Tap(ADPopup.Instance.BusBtn!);
                return ADPopupController.Instance.aDPopupWindow2.PlayBtn;
            }
        ),
    ];

    /// <summary>The grove's, brought on screen one after the other from its main screen.</summary>
    static readonly (string Name, Func<Driver, SceneObject> Open)[] GrovePictures =
    [
        ("boost button", game => Targets.Find("Boost")),
        (
            "boost",
            game =>
            {
                game.Tap("Boost");
                return Targets.Find("ADPanel/Watch");
            }
        ),
        (
            "gift",
            game =>
            {
                // The boost row leaves its panel open, and the grove's loop closes nothing between
                // rows, so this one closes it first.
                game.Tap("ADPanel/Close");
                // A begin time and a wait of 0 leave nothing to wait for, and the pause that
                // follows gives the grove time to bring the gift in before it is tapped.
                var gift = Vivovoz.GiftData.Instance;
                (gift.currentConfigIndex, gift.beginTimeStamp, gift.wait_time) = (2, 0, 0);
                game.Wait(1.2);
                game.Tap("Gift");
                return Targets.Find("GiftPanel/Take");
            }
        ),
    ];

    [Fact]
    public void The_school_and_the_grove_keep_their_video_pictures_with_the_item_owned()
    {
        // This sandbox is not run itself: it lends its data folder and its clock to the three runs
        // below.
        using var machine = new Sandbox();
        // Each run is a fresh start of the school on the same folder, which is how the item bought
        // in the first run is still owned in the later ones.
        void Play(Action<Driver> body) =>
            new Sandbox(School with { DataFolder = machine.DataFolder, Start = machine.Now }).Run(driver =>
            {
                body(driver);
                driver.Quit();
            });

        Play(game =>
        {
            game.Boot();
            StoreStorageController.instance.BuyAdFree();
        });
        // The next run starts at this later time, and the welcome back panel, first in the list,
        // opens only after such an absence.
        machine.Now += TimeSpan.FromHours(3);
        List<string> unmarked = [];
        Play(game =>
        {
            game.Boot();
            game.Wait(2);
            foreach (var (name, open) in SchoolPictures)
            {
                Look(game, $"school's {name}", open(game), unmarked);
                // Closes what the row opened so that the next starts from a clear screen. It stops
                // after three tries, so a panel that will not close cannot hang the test.
                for (int panels = 0; panels < 3 && GameCanvasManager.Instance.IsAnyPanelOpening(); panels++)
                {
                    game.Escape();
                    game.Wait(0.5);
                }
            }
        });
        Play(game =>
        {
            Grove.Enter(game);
            foreach (var (name, open) in GrovePictures)
                Look(game, $"grove's {name}", open(game), unmarked);
        });
        Assert.True(unmarked.Count == 0, $"Unmarked: {string.Join(", ", unmarked)}");

        // A picture that is not on screen fails the test at once, since nothing could be learned
        // from it. One that is shown without the video's mark is only noted, so a single run names
        // all of those.
        static void Look(Driver game, string name, SceneObject picture, List<string> unmarked)
        {
            game.Wait(0.6);
            Assert.True(Canvas.Shows(picture), $"{name}: {picture.Path} is not on screen.");
            if (!Pictures(picture, Video))
                unmarked.Add(name);
        }
    }
}
