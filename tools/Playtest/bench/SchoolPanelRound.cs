using Varnholt.Scenes;

namespace Varnholt.Playtest;

using ADPopupController = School.ADPopupController;

/// <summary>
/// The school's panels, from where a player opens them: its buildings and grounds, the main panel's buttons, the
/// city map, the store with its banks and kits, the offers, the welcome back and the exit.
/// </summary>
sealed class SchoolPanelRound(Driver game) : PanelRound(game)
{
    const float CloseUp = 22;

    protected override void OpenAll()
    {
        OpenFromTheGrounds();
        OpenFromTheSideButtons();
        OpenFromTheBar();
        OpenTheStore();
        OpenOffers();
        OpenAfterAbsences();
    }

    void OpenFromTheGrounds()
    {
        Call("classroom", () => GameCanvasManager.Instance.OpenLessonPanel(0), null);
        Tap("lessons", "LessonPanel/Lessons");
        Shut();
        Call("dormitory", GameCanvasManager.Instance.OpenEnrollmentPanel, null);
        Shut();
        Call("station", GameCanvasManager.Instance.OpenTrainPanel, null);
        Shut();
        Call("headmaster", GameCanvasManager.Instance.OpenPresidentPanel, null);
        Shut();
        OnTheGround("portals", SchoolPlan.PortalYard.Centre, "PortalYardClickArea");
        OnTheGround("island", IslandPlan.Board, "IslandBoard");
        Call("wishing_well", () => GiftLoadController.InstanceOrNull!.OnClickGiftLoadArea(), null);
        Shut();
    }

    void OpenFromTheSideButtons()
    {
        Tap("settings", "SchoolHud/Settings");
        Tap("languages", "SchoolSettings/Language");
        Shut();
        Tap("stats", "SchoolHud/Statistics");
        Shut();
        Tap("classrooms", "SchoolHud/Headmaster");
        Tap("classroom_stats", "HeadmasterPanel/StatsTab");
        Shut();
    }

    void OpenFromTheBar()
    {
        Tap("quests", "Bar/Quests");
        Shut();
        Tap("city", "Bar/City");
        Tap("city_card", "CityMapPanel/City2");
        Shut();
        Tap("cards", "Bar/Cards");
        Shut();
        Tap("double_income", "Bar/DoubleIncome");
        Shut();
        Tap("daily", "Left/Daily");
        Shut();
    }

    void OpenTheStore()
    {
        Tap("store", "Bar/Store");
        Shut();
        Tap("piggy_bank", "Left/PiggyBank");
        Tap("gold_bank", "purpleBank/Next");
        Shut();
        Tap("package", "Left/StarterKit");
        Shut();
    }

    void OpenOffers()
    {
        var offers = ADPopupController.Instance;
        Undrawn(() =>
        {
            Game.WaitUntil(() => offers.Bus.Status.IsShowing || offers.Bus.Status.IsHiding, 30);
            Game.WaitUntil(() => offers.Bus.Status.IsShowing, 120);
        });
        Tap("ship", "SchoolOffers/ShipPlace/Ship");
        Undrawn(() => Game.Tap(offers.aDPopupWindow2.CloseBtn));
        Undrawn(() => Game.WaitUntil(() => offers.Shops.Status.IsShowing, 120));
        Tap("teachers", "SchoolOffers/TeachersPlace/Teachers");
        Undrawn(() => Game.Tap(offers.aDPopupWindow2.CloseBtn));
    }

    void OpenAfterAbsences()
    {
        Note("time_away", Timer.LongestFrame(() => Game.Away(3 * TimeSpan.SecondsPerHour)));
        Shut();
        Note("exit", Timer.LongestFrame(Game.Escape));
        Leave("ExitDialog/Stay");
    }

    /// <summary>Looks at something on the ground, undrawn, taps it, and looks back.</summary>
    void OnTheGround(string name, Vector3 place, string target)
    {
        var camera = CameraController.Instance;
        var (from, size) = (camera.Owner.Position, camera.GetCurSize());
        Undrawn(() => Game.LookAt(place, CloseUp));
        Tap(name, target);
        Shut();
        // Back to the busy view, so that the next panels open over as much of the school as the first.
        Undrawn(() =>
        {
            camera.ZoomCamera(size, duration: 0.01f);
            camera.MoveCameraPosTo(from, speed: 1000);
            Game.Frames(5);
        });
    }

    /// <summary>Closes whatever is open as the Escape key does, the top panel first.</summary>
    void Shut() =>
        Undrawn(() =>
        {
            const int MostPanels = 4;
            for (int i = 0; i < MostPanels && AnyOpen; i++)
            {
                Game.Escape();
                Game.Wait(0.4);
            }
            if (AnyOpen)
                throw new PlaytestFailure("A panel stays open after Escape.");
        });

    static bool AnyOpen => GameCanvasManager.Instance.IsAnyPanelOpening() || CanvasHelper.isAnyPanelOpening();
}
