/*
 * Plays the headmaster's layout on his plot in a studio, photographs it as time runs on, and ends
 * with a still portrait of his waving pose on a screen of its own.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The headmaster's office, and the headmaster walking, waving and looking about in front of it.</summary>
sealed class HeadmasterTour : SchoolTour
{
    protected override void Walk()
    {
        var plot = SchoolPlan.Headmaster;
        Studio.Open(plot.Centre, 9);
        Stage.Spawn(HeadmasterLayout.Build());
        // The waits add up: the pictures fall about 1.5, 4.5, 7.5 and 10.7 seconds after the
        // spawn, so changing one shifts those after it.
        ShotAfter(1.5, "walking");
        ShotAfter(3, "waving");
        ShotAfter(3, "walking-back");
        ShotAfter(3.2, "looking-about");
        var picture = Kit.Icon(
            ModelSprite.Of(new Mesh(m => m.Add(new Person(HeadmasterModels.Headmaster).Doing(Poses.Wave))), yaw: 200),
            360
        );
        var screen = Stage.Spawn(
            Kit.Screen("Portrait", CanvasOrder.Toast, new Image(Theme.Paper).FillWindow(), picture)
        );
        ShotAfter(0.2, "portrait");
        screen.DestroyNow();
    }
}
