using System.Text.RegularExpressions;
using Varnholt.Scenes;

namespace Varnholt.Playtest;

using ADPopupController = School.ADPopupController;

/// <summary>
/// The school's panels, from where a player opens them: its buildings and grounds, the HUD's buttons with the pages
/// behind a few, the offers, the welcome back and the exit.
/// </summary>
sealed partial class SchoolPanelRound(Driver game, bool drawn = true) : PanelRound(game, drawn)
{
    const float CloseUp = 22;

    protected override void OpenAll()
    {
        OpenFromTheGrounds();
        OpenFromTheHud();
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

    /// <summary>
    /// Every button that the HUD offers now, as it stands on screen, and the page that a few of them lead on to. The HUD
    /// hides a button whose panel leads nowhere yet, and the round follows it.
    /// </summary>
    void OpenFromTheHud()
    {
        foreach (var door in HudDoors())
        {
            string name = "hud_" + Words().Replace(door.Name, "_$1").ToLowerInvariant();
            if (Targets.Reach(door) is null)
            {
                // An earlier panel took it away, as the letter goes once it is read.
                Console.WriteLine($"{name}: gone from the HUD");
                continue;
            }
            var lap = Timer.LongestFrame(() => Game.Tap(door));
            // What opens comes over the HUD, and a panel's mask over all of it.
            if (Targets.Reach(door) is not null)
            {
                Console.WriteLine($"{name}: opens nothing");
                continue;
            }
            Note(name, lap);
            if (Deeper.TryGetValue(door.Name, out var next))
                Tap(next.Name, next.Button);
            Shut(until: () => Targets.Reach(door) is not null);
        }
    }

    /// <summary>What the HUD shows that a press reaches, in the order of its columns, its counters and its bar.</summary>
    static SceneObject[] HudDoors()
    {
        var hud = Targets.Find("SchoolHud");
        return [.. Targets.Tappable().Where(node => node.IsWithin(hud))];
    }

    /// <summary>The pages within a HUD button's panel that a player opens next.</summary>
    static readonly Dictionary<string, (string Name, string Button)> Deeper = new()
    {
        ["Settings"] = ("languages", "SchoolSettings/Language"),
        ["Headmaster"] = ("classroom_stats", "HeadmasterPanel/StatsTab"),
        ["City"] = ("city_card", "CityMapPanel/City2"),
        ["PiggyBank"] = ("gold_bank", "purpleBank/Next"),
    };

    [GeneratedRegex("(?<=[a-z])([A-Z])")]
    private static partial Regex Words();

    void OpenOffers()
    {
        var offers = ADPopupController.Instance;
        Undrawn(() =>
        {
            Game.WaitUntil(() => offers.Bus.Status.IsShowing || offers.Bus.Status.IsHiding, 30);
            Game.WaitUntil(() => offers.Bus.Status.IsShowing, LongestAway(offers.Bus));
        });
        Tap("ship", "SchoolOffers/ShipPlace/Ship");
        Undrawn(() => Game.Tap(offers.aDPopupWindow2.CloseBtn));
        Undrawn(() => Game.WaitUntil(() => offers.Shops.Status.IsShowing, LongestAway(offers.Shops)));
        Tap("teachers", "SchoolOffers/TeachersPlace/Teachers");
        Undrawn(() => Game.Tap(offers.aDPopupWindow2.CloseBtn));
    }

    /// <summary>An offer keeps away for a time drawn by chance, up to its longest, before it shows again.</summary>
    static double LongestAway(School.SchoolOffer offer) => offer.Status.boostConfig.max_delay + 10;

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

    /// <summary>Closes whatever is open as the Escape key does, the top panel first, until no panel is open or until told.</summary>
    void Shut(Func<bool>? until = null) =>
        Undrawn(() =>
        {
            const int MostPanels = 4;
            bool shut() => !AnyOpen && until?.Invoke() != false;
            for (int i = 0; i < MostPanels && !shut(); i++)
            {
                Game.Escape();
                Game.Wait(0.4);
            }
            if (!shut())
                throw new PlaytestFailure("A panel stays open after Escape.");
        });

    static bool AnyOpen => GameCanvasManager.Instance.IsAnyPanelOpening() || CanvasHelper.isAnyPanelOpening();
}
