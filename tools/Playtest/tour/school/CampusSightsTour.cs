/*
 * Stages three sights of the school in turn: the portal yard, the ferry and the reward kiosks.
 * Each is brought about through its own controller while Peek holds the camera over it.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>In the school itself: the portal yard as it fills, the ferry at the pier, and the reward kiosks.</summary>
sealed class CampusSightsTour : SchoolTour
{
    protected override void Walk()
    {
        Game.Boot();
        var yard = SchoolPlan.PortalYard.Centre;
        Peek(yard, 26);
        Shot("yard-empty");

        int[] levels = [25, 18, 10, 6, 3, 1];
        // Zip pairs portals with levels in order and stops at the shorter list, so the first gets
        // 25 and the sixth 1.
        foreach (var (portal, level) in Portal.PortalList.Zip(levels))
            (portal.status.is_unlocked, portal.status.item_1_level) = (true, level);
        TeleportsManager.Instance.UpdateBuildingConfig();
        ShotAfter(1, "yard-six-built");
        // Students arrive in their own time, so the picture waits until one stands at a portal.
        Game.WaitUntil(
            () =>
                StudentManager
                    .Instance.GetAllStudents()
                    .Any(student => student.currentState == Student.StudentState.TeleportWaiting),
            withinSeconds: 300
        );
        Peek(PortalPlan.Arch(0) + new Vector3(5, 0, 4), 12);
        ShotAfter(0.2, "yard-in-use");
        Peek(yard, 26);
        TeleportsManager.Instance.EnableBuffer();
        ShotAfter(0.6, "yard-boosted");
        TeleportsManager.Instance.DisableBuffer();

        Peek(Moorings.Berth, 16);
        Shot("pier");
        // Otherwise the camera could leave the berth that Peek has just framed.
        School.ShipController.Instance.SetCameraFollowShip(false);
        School.ShipController.Instance.ComingShip();
        ShotAfter(4, "ferry-coming");
        ShotAfter(4.5, "ferry-alongside");
        ShotAfter(2, "ferry-leaving");

        Peek(SchoolPlan.RewardKiosks.Centre, 16);
        Shot("kiosks-idle");
        School.ShopsController.Instance.SetAvailable(2);
        ShotAfter(0.5, "kiosks-two-ready");
    }

    /// <summary>
    /// Holds the camera over a point, past the limits that the player has.
    /// </summary>
    void Peek(Vector3 point, float size)
    {
        var camera = Camera.Main!;
        // The controller stays off for the rest of the tour, or it could move the camera back.
        CameraController.Instance.UpdateActived = false;
        camera.Size = size;
        // Backing off along the view direction keeps the point in the middle of the picture.
        camera.Owner.Position = point - camera.Owner.Forward * 75;
        Game.Frames(3);
    }
}
