/*
 * Takes pictures of a full mall in one continuous run, so each shot depends on the time played
 * before it. The crowd that provokes anger comes last, after the ordinary views are taken.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The full mall at work, from the road to the till.</summary>
sealed class CustomersTour : Tour
{
    protected override void Walk()
    {
        Game.Boot(MallSize.Full);
        Game.FastForward(200);
        Look("mall", new(12, 0, 20), size: 42);
        Look("gate", new(0, 0, -4));
        Look("shop", GroundPlan.Shop(0).Centre);
        Look("avenue", new(0, 0, GroundPlan.AvenueZ(1)));
        Look("carpark", CarParkPlan.Lot.Centre, size: 20);

        Game.FastForward(120);
        Look("signs", new(-20, 0, -32), size: 22);

        // Seventy arrivals at once overfill the mall, so that the wait below can end with at least
        // three customers showing anger.
        for (int i = 0; i < 70; i++)
            StudentManager
                .Instance.NewStudent(isFromShip: true)
                .ProcessState(Student.StudentState.WalkShipToParkEntrance);
        Game.WaitUntil(() => StudentManager.Instance.GetAllStudents().Count(one => one.angryObject.Active) > 2, 60);
        Look("angry", new(-6, 0, -6));
    }

    void Look(string screen, Vector3 point, float size = 13)
    {
        Game.LookAt(point, size);
        Shot(screen);
    }
}
