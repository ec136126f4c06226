using static Store.StoreItemIds;

namespace Varnholt.Playtest;

/// <summary>Opens each panel of the busy mall for the first time, a few seconds after the start. Its figure is its longest frame.</summary>
static class PanelBench
{
    const double SecondsBeforeFirst = 3;

    public static void Run(PlayOptions options) => Sandbox.Play(game => new Round(game).Play(), options);

    sealed class Round(Driver game)
    {
        readonly FrameTimer timer = new(game);
        readonly Dictionary<string, Lap> figures = [];

        public void Play()
        {
            game.Boot(MallSize.Full);
            game.Crowd(Bench.Customers);
            game.Wait(SecondsBeforeFirst);
            timer.LongestFrame(() => { }).Print("no_panel_ms");

            OpenFromTheWorld();
            OpenFromTheHud();
            OpenTheStore();
            OpenTheBackpack();
            OpenOffers();
            OpenAfterAbsences();

            figures.Values.Aggregate(Lap.Max).Print("panel_open_ms");
            Console.WriteLine($"slowest_panel: {figures.MaxBy(figure => figure.Value.Wall).Key}");
            Console.WriteLine($"memory_mb_after_panels: {Environment.WorkingSet >> 20}");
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
            Tap("settings", "Right/Settings");
            Tap("languages", "Main/Language", "SettingsPanel");
            Close("SettingsPanel");
            Note("exit", timer.LongestFrame(game.Escape));
            Leave("ExitDialog/Stay");
        }

        void OpenTheStore()
        {
            Tap("piggy_bank", "Left/PiggyBank", "PiggyBankPanel");
            Tap("store", "Bar/Store");
            timer.Undrawn(() => game.ScrollTo(OfflineManager + "/Picture"));
            Tap("store_item", OfflineManager + "/Picture", "OtherItemPanel");
            timer.Undrawn(() => game.ScrollTo(FirstPayPackage + "/Buy"));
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
            timer.Undrawn(game.LandHelicopter);
            Tap("helicopter", "Videos/helicopter", "HelicopterPanel");
            timer.Undrawn(game.AwaitOffers);
            timer.Undrawn(CanvasHelper.Instance.HideAllPanelWithoutAnim);
            Tap("ship", "Videos/ship", "ShipPanel");
            Tap("shops_offer", "Videos/experience", "ShopsPanel");
        }

        void OpenAfterAbsences()
        {
            double untilWeekend = (DayOfWeek.Saturday - game.Now.DayOfWeek + 7) % 7 * TimeSpan.SecondsPerDay;
            Note("time_away", timer.LongestFrame(() => game.Away(untilWeekend)));
            timer.Undrawn(() =>
            {
                game.Wait(3);
                CanvasHelper.Instance.HideAllPanelWithoutAnim();
                game.Tap("WeeklyEnter");
                game.WaitForMall();
            });
            Tap("pass", "Bar/Pass");
        }

        void Tap(string name, string button, string? panelToClose = null)
        {
            Note(name, timer.LongestFrame(() => game.Tap(button)));
            Close(panelToClose);
        }

        void Call(string name, Action open, string panelToClose)
        {
            game.Crowd(Bench.Customers);
            Note(name, timer.LongestFrameWith(open));
            Close(panelToClose);
        }

        void Note(string name, Lap longest) => (figures[name] = longest).Print($"open_{name}_ms");

        void Close(string? panel)
        {
            if (panel is not null)
                Leave($"{panel}/Close");
        }

        void Leave(string button) =>
            timer.Undrawn(() =>
            {
                game.Tap(button);
                game.Wait(0.3);
                game.Crowd(Bench.Customers);
            });
    }
}
