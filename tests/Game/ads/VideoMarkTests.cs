using Varnholt.Scenes;

namespace Varnholt.Tests;

using static VideoPictures;

/// <summary>
/// No Mall Videos, bought in either game, skips the mall's videos: whatever pictures a video as the price of something
/// goes in the mall, whether the item was there before it came on screen or came while it was.
/// </summary>
public class VideoMarkTests
{
    /// <param name="Picture">Where it shows, found from a mall in which it has been brought on screen.</param>
    /// <param name="Open">Brings it on screen from a mall with nothing open.</param>
    /// <param name="StandIn">What shows in its place once the video is skipped, where something must.</param>
    sealed record MallPicture(string Picture, Action<Driver>? Open = null, string? StandIn = null);

    static readonly Dictionary<string, MallPicture> MallPictures = new()
    {
        ["ship bubble"] = new("Videos/ship"),
        ["fast shops bubble"] = new("Videos/experience"),
        ["helicopter bubble"] = new("Videos/helicopter"),
        ["helipad"] = new("Helipad/Landing/Marker"),
        ["bottom bar"] = new("Bar/DoubleIncome", StandIn: IncomeBoost),
        ["income boost"] = new("IncomePanel/Play", game => game.Tap("Bar/DoubleIncome")),
        // The boost is named by the same picture as Earn more wherever it runs.
        ["boost strip"] = new("BuffStrip", game => Boost(), StandIn: IncomeBoost),
        ["boosts panel"] = new(
            "BuffPanel/buff_income",
            game =>
            {
                Boost();
                game.Tap("Buffs");
            },
            StandIn: IncomeBoost
        ),
        ["ship"] = new("ShipPanel/Play", game => game.Tap("Videos/ship")),
        ["fast shops"] = new("ShopsPanel/Play", game => game.Tap("Videos/experience")),
        ["helicopter"] = new("HelicopterPanel/Play", game => game.Tap("Videos/helicopter")),
        ["gate"] = new("GatePanel/Boost", game => game.Visit("Gate/Canopy", GatePlan.Building)),
        ["depot"] = new(
            "SupplyPanel/Call",
            game =>
            {
                // The first call is free of a video.
                SupplyData.Instance.HasBuild = true;
                SupplyData.Instance.AddReceiveSupplyNum();
                game.Visit("Depot", GroundPlan.Depot);
            }
        ),
        ["segway stand"] = new("SegwayPanel/Video", game => game.Visit("SegwayStand", GroundPlan.SegwayStand)),
        ["vip room"] = new(
            "VipRoomPanel/Video",
            game =>
            {
                VipRooms.VipRooms.Instance.GetVipRoom(0).Unlock();
                game.Visit("Vip0", GroundPlan.VipRoom(0));
            }
        ),
        // The quests' refresh for a video is not here: once the item is owned the free refresh takes its place, within
        // the second in which the quest panel reads its state again.
        ["welcome back"] = new("OfflinePanel/Double", game => game.Away(TimeSpan.SecondsPerHour)),
    };

    const string IncomeBoost = "offers/income";

    /// <summary>Runs the income boost, as its first video does.</summary>
    static void Boost()
    {
        if (!Buffs.Video)
            BonusADData.Instance.OnFinishWatchAdTrigger();
    }

    public static TheoryData<bool> Owned => [false, true];

    [Theory, MemberData(nameof(Owned))]
    public void Each_picture_in_the_mall_that_says_a_video_pays_goes_once_the_item_is_owned(bool owned) =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Full);
            BillboardController.IsStopAddingStudent = true;
            if (owned)
            {
                Shopper.Platform.Sheet = null;
                game.Buy(Shopper.Shop.adFreeStoreItem.id);
            }
            VipCarData.Instance.config.cash_probability = 101; // an offer of money, for a video
            game.AwaitOffers();
            game.LandHelicopter();
            List<string> wrong = [];
            foreach (var (name, (picture, open, standIn)) in MallPictures)
            {
                open?.Invoke(game);
                game.Wait(1.1);
                var shown = Targets.Find(picture);
                Assert.True(Canvas.Shows(shown), $"{name}: {shown.Path} is not on screen.");
                if (Pictures(shown, Video) == owned || standIn is not null && Pictures(shown, standIn) != owned)
                    wrong.Add(name);
                CloseAll(game);
            }
            Assert.True(
                wrong.Count == 0,
                $"Wrong with the item {(owned ? "" : "not ")}owned: {string.Join(", ", wrong)}"
            );
        });

    /// <summary>
    /// Pictures on screen as the item comes: a panel with the video's icon, one with it among a caption's words, and the
    /// HUD's strip, on which the running boost's picture turns to its own.
    /// </summary>
    public static TheoryData<string> OnScreenAsTheItemComes => ["income boost", "gate", "boost strip"];

    [Theory, MemberData(nameof(OnScreenAsTheItemComes))]
    public void A_running_mall_takes_its_marks_off_once_the_school_notes_the_item(string name)
    {
        var (picture, open, standIn) = MallPictures[name];
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot();
            open!(game);
            game.Wait(1.1);
            var shown = Targets.Find(picture);
            Assert.True(Pictures(shown, Video), $"{shown.Path} does not show the video before the item.");
            // The school, running beside it, sells the item and notes it as it always has.
            File.WriteAllText(Path.Combine(machine.DataFolder, "owned.json"), """["ad_free"]""");
            game.Wait(1.5);
            Assert.True(Canvas.Shows(shown), $"{shown.Path} has left the screen.");
            Assert.False(Pictures(shown, Video), $"{shown.Path} still shows the video while it stays on screen.");
            Assert.True(
                standIn is null || Pictures(shown, standIn),
                $"{shown.Path} does not show {standIn} in the video's place."
            );
            game.Quit();
        });
    }

    [Fact]
    public void An_offer_that_comes_on_screen_just_after_the_school_notes_the_item_comes_without_its_mark()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot();
            game.AwaitOffers();
            var (bubble, ship) = (NewAdpopUp.GetInstance(ADPopup.BusId)!, Targets.Find("Videos/ship"));
            Assert.True(Pictures(ship, Video));
            bubble.Hide();
            game.Wait(1);
            Assert.False(Canvas.Shows(ship));

            File.WriteAllText(Path.Combine(machine.DataFolder, "owned.json"), """["ad_free"]""");
            bubble.Show(); // as the offer's next turn does, before the marks' next look
            Assert.True(Canvas.Shows(ship));
            Assert.False(Pictures(ship, Video), "The ship's bubble came back with its video mark.");
            game.Quit();
        });
    }

    static void CloseAll(Driver game)
    {
        for (
            int panels = 0;
            panels < 3 && (CanvasHelper.isAnyPanelOpening() || WindowCanvasHelper.isAnyPanelOpening());
            panels++
        )
        {
            game.Escape();
            game.Wait(0.6);
        }
    }
}
