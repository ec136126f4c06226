/*
 * Assembles the visitor's mooring, airship and marker on the lawn and drives the flight by the
 * same trigger names that VipController holds, without running the visitor's own logic. The tour
 * therefore switches the marker on and off itself, in step with the flight.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The mystery visitor's mooring, its airship coming in, moored with its offer, and flying off.</summary>
sealed class MysteryVisitorTour : SchoolTour
{
    protected override void Walk()
    {
        var lawn = SchoolPlan.VisitorLawn.Centre;
        var camera = Studio.Open(lawn, 16);
        var (airship, inventor) = VisitorLayout.Airship();
        var flight = VisitorLayout.Flight(airship, inventor);
        var marker = VisitorLayout.Marker();
        Stage.Spawn(
            new SceneObject("Visitor")
                .At(lawn)
                .Holding(new SceneObject("Mooring").Showing(VisitorModels.Mooring), airship, marker)
                .With(flight)
        );
        ShotAfter(0.5, "away");

        flight.SetTrigger(VipController.ToComing);
        // The wider view keeps the airship in the picture while it is away from the mooring; 16 is
        // enough once it is there.
        camera.Size = 30;
        ShotAfter(2.5, "coming");
        camera.Size = 16;
        // With the 2.5 seconds before the last picture, the airship has had 6.5 seconds to arrive
        // when the marker appears.
        Game.Wait(4);
        marker.Active = true;
        ShotAfter(0.3, "moored-waving");
        ShotAfter(3, "moored");

        marker.Active = false;
        flight.SetTrigger(VipController.ToLeaving);
        ShotAfter(1.5, "lifting-off");
        camera.Size = 30;
        ShotAfter(2, "leaving");
        Portrait();
    }

    void Portrait()
    {
        var picture = Kit.Icon(ModelSprite.Of(VisitorModels.Whole, yaw: 120), 420);
        var screen = Stage.Spawn(
            Kit.Screen("Portrait", CanvasOrder.Toast, new Image(Theme.Paper).FillWindow(), picture)
        );
        ShotAfter(0.2, "portrait");
        screen.DestroyNow();
    }
}
