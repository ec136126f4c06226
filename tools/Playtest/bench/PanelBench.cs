/*
 * Runs the panel benchmark: a sandboxed game goes to the school's round or the mall's, and the
 * base class's Play boots it, fills it with customers, calls OpenAll and prints the figures. The
 * mall's steps share one running game, so each leaves the screen clear for the next. Closing and
 * scrolling go through the undrawn helpers and stay out of the figures.
 */
using static Store.StoreItemIds;

namespace Varnholt.Playtest;

/// <summary>
/// Opens each panel of the busy mall, or of the full school, for the first time, a few seconds after the start, from
/// where a player opens it. Its figure is its longest frame.
/// </summary>
static class PanelBench
{
    /// <summary>
    /// The cast gives both branches a common type, on which Play can be called.
    /// </summary>
    public static void Run(PlayOptions options) =>
        Sandbox.Play(
            game => (global::Launch.IsSchool ? new SchoolPanelRound(game) : (PanelRound)new MallRound(game)).Play(),
            options
        );

    sealed class MallRound(Driver game) : PanelRound(game)
    {
        protected override void OpenAll()
        {
            OpenFromTheWorld();
            OpenFromTheHud();
            OpenTheStore();
            OpenTheBackpack();
            OpenOffers();
            OpenAfterAbsences();
        }

        void OpenFromTheWorld()
        {
            Call("shop", () => ShopPanelController.Instance.Open(0), "ShopPanel");
            Call("gate", () => GatePanelController.Instance.Show(), "GatePanel");
            Call("parking", () => ParkingPanelController.Instance.Show(), "ParkingPanel");
            Call("depot", () => SupplyPanel.Instance.Show(), "SupplyPanel");
            Call("segways", () => SegwayPanelController.Instance.Show(), "SegwayPanel");
            Call("vip_room", () => VipRoomPanelController.Instance.Show(0), "VipRoomPanel");
        }

        void OpenFromTheHud()
        {
            Tap("quests", "Bar/Quests", "QuestPanel");
            Tap("city", "Bar/City", "CityPanel");
            Tap("double_income", "Bar/DoubleIncome", "IncomePanel");
            Tap("boosts", "Hud/Income", "BuffPanel");
            Tap("stats", "Right/Stats", "StatPanel");
            Tap("daily", "Left/Daily", "DailyPanel");
            // No panel is named to close here, because the language button is inside the settings;
            // they are closed once that has been measured.
            Tap("settings", "Right/Settings");
            Tap("languages", "Main/Language", "SettingsPanel");
            Close("SettingsPanel");
            // Escape opens this dialog rather than a button, so the figure is noted directly, and
            // Stay dismisses it.
            Note("exit", Timer.LongestFrame(Game.Escape));
            Leave("ExitDialog/Stay");
        }

        void OpenTheStore()
        {
            Tap("piggy_bank", "Left/PiggyBank", "PiggyBankPanel");
            Tap("store", "Bar/Store");
            // Tap would scroll by itself, but within the measured action; scrolling beforehand
            // keeps that out of the figure.
            Timer.Undrawn(() => Game.ScrollTo(OfflineManager + "/Picture"));
            Tap("store_item", OfflineManager + "/Picture", "OtherItemPanel");
            Timer.Undrawn(() => Game.ScrollTo(FirstPayPackage + "/Buy"));
            Tap("package", FirstPayPackage + "/Buy", "PackagePanel");
            Close("StorePanel");
        }

        void OpenTheBackpack()
        {
            foreach (string id in "1 3 7 9 15 22 26 29".Split(' '))
                Store.CardController.instance.GetCard(id).AddOwnedCardNum(2);
            Tap("backpack", "Bar/Backpack");
            Tap("card", "Cards/Details#3", "CardDetail");
            Tap("card_list", "AllCards", "CardList");
            Tap("statues", "StatuesTab");
            Tap("statue", "Statues/Details#1", "StatuePanel");
            Close("Backpack");
        }

        void OpenOffers()
        {
            Timer.Undrawn(Game.LandHelicopter);
            Tap("helicopter", "Videos/helicopter", "HelicopterPanel");
            Timer.Undrawn(Game.AwaitOffers);
            // A tap fails if anything covers its target, so open panels are hidden before the ship
            // is tapped.
            Timer.Undrawn(CanvasHelper.Instance.HideAllPanelWithoutAnim);
            Tap("ship", "Videos/ship", "ShipPanel");
            Tap("shops_offer", "Videos/experience", "ShopsPanel");
        }

        void OpenAfterAbsences()
        {
            // Seconds from today to Saturday: on a Wednesday (6 - 3 + 7) % 7 gives 3 days, on a
            // Sunday 6, and on a Saturday 0.
            double untilWeekend = (DayOfWeek.Saturday - Game.Now.DayOfWeek + 7) % 7 * TimeSpan.SecondsPerDay;
            Note("time_away", Timer.LongestFrame(() => Game.Away(untilWeekend)));
            Timer.Undrawn(() =>
            {
                Game.Wait(3);
                CanvasHelper.Instance.HideAllPanelWithoutAnim();
                Game.Tap("WeeklyEnter");
                Game.WaitForMall();
            });
            // Left open, as nothing is tapped after it.
            Tap("pass", "Bar/Pass");
        }
    }
}
