/*
 * Sets up the quest camera and the list of places it can look at. Sights gives each place as the
 * point to look at, and Build moves that point back along the camera's own direction to find where
 * the camera stands. One direction thus serves all the places, and only position and size differ.
 */
using static Varnholt.QuestCamera;

namespace Varnholt.Scenes;

/// <summary>The quest camera, and where it stands for each place.</summary>
static class QuestSights
{
    const float Distance = 75;

    public static (SceneObject Camera, Element Frame) Build()
    {
        var (rig, frame) = FacilityParts.LiveView("QuestCamera", default, size: 10, MallCamera.Yaw, withMarks: true);
        // With a forward of (0, 0, 1), for example, the gate's point (0, 2.4, -1) would put the
        // camera at (0, 2.4, -76).
        var places = Sights().Select(sight => sight with { pos = sight.pos - rig.Forward * Distance });
        rig.With(new QuestCamera { questCamera = rig.Require<Camera>(), cameraPosList = [.. places] });
        return (rig, frame.Tall(QuestRow.PictureHeight));
    }

    /// <summary>Each with the point that is looked at.</summary>
    static IEnumerable<CameraPos> Sights()
    {
        // Adds the shop's number to Shop0, so the enum needs its shop members in an unbroken run
        // of ShopCount, in the ground plan's order.
        for (int shop = 0; shop < GroundPlan.ShopCount; shop++)
            yield return Over(CameraPosEnum.Shop0 + shop, GroundPlan.Shop(shop), size: 8.5f, height: 2);
        yield return new(CameraPosEnum.Gate, new(0, 2.4f, -1), 8);
        yield return Over(CameraPosEnum.Park, CarParkPlan.Lot, size: 13, height: 1);
        yield return new(CameraPosEnum.VipCar, VipPlan.Origin(0) + VipPlan.Room * 0.6f + Vector3.UnitY * 1.5f, 9.5f);
        yield return Over(CameraPosEnum.Holicopter, GroundPlan.HelicopterPad, size: 7.5f, height: 1);
        yield return Over(CameraPosEnum.Supply, GroundPlan.Depot, size: 9.5f, height: 2);
        yield return Over(CameraPosEnum.SpeedUpSegway, GroundPlan.SegwayStand, size: 5.5f, height: 1.5f);
        // Has the largest size of the list, 24, and so gives the widest view.
        yield return new(CameraPosEnum.Unknown, new(-22, 0, 4), 24);
    }

    static CameraPos Over(CameraPosEnum place, Plot plot, float size, float height) =>
        new(place, plot.Centre + Vector3.UnitY * height, size);
}
