using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>
/// The portal panel from an empty yard to a portal at its top level, the yard with its portals built, and the
/// school's settings with the music switched off, and the languages that they lead to.
/// </summary>
sealed class PortalPanelTour : SchoolTour
{
    protected override void Walk()
    {
        Game.Boot();
        var camera = CameraController.Instance;
        camera.MoveToTarget(SchoolPlan.PortalYard.Centre, 200);
        ShotAfter(1.5, "empty-yard");
        Game.Tap("PortalYardClickArea");
        ShotAfter(0.6, "first-build");
        Game.Tap("Build/build");
        ShotAfter(0.6, "one-built");
        Wallet.AddMoney(6000, true);
        Game.Wait(1.2);
        Game.Tap("Build/build");
        ShotAfter(0.6, "needs-classroom");
        Game.Hold("Portal1/upgrade", 2);
        ShotAfter(0.6, "upgraded");
        Wallet.AddMoney(1e12, true);
        Game.Wait(1.2);
        Game.Hold("Portal1/upgrade", 8);
        ShotAfter(0.6, "top-level");
        Game.Tap("PortalPanel/Close");
        ShotAfter(1.5, "yard-built");

        Tap("SchoolHud/Settings", "settings", after: 0.6);
        Game.Tap("SchoolSettings/Music");
        ShotAfter(0.3, "music-off");
        Game.Tap("SchoolSettings/Music");
        Tap("SchoolSettings/Language", "languages", after: 0.6);
        Game.Escape();
    }
}
