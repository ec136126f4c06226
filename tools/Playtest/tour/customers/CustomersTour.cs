/*
 * Runs the full mall until it is busy, then takes still views with Look and short runs of pictures
 * with Film. Each Film call describes a moment as a pattern over one student and waits for someone
 * to reach it. Time is advanced between the scenes so that traffic builds up, and the angry crowd
 * comes last, after the views of ordinary business.
 */
using Varnholt.Scenes;
using static Student.StudentState;

namespace Varnholt.Playtest;

/// <summary>The full mall at work, with one driver's parking moves in a run of close-ups.</summary>
sealed class CustomersTour : Tour
{
    static IReadOnlySet<Student> Everyone => StudentManager.Instance.GetAllStudents();

    protected override void Walk()
    {
        Game.Boot(MallSize.Full);
        Game.FastForward(60);
        Film("parking", one => one is { currentState: Student.StudentState.Parking, parkSpot: ParkSpot }, 0.3);
        Film("rider", one => one is { currentState: WalkToStoreEntrance, isWithSpeedUpSegway: true }, 0.5, shots: 2);
        Film(
            "ramp",
            one => one is { parkSpot: UndergroundParkSpot, Owner.Position: { X: > 14, Z: < -42 } },
            0.4,
            shots: 2
        );

        Game.FastForward(100);
        Game.Crowd(240);
        Game.FastForward(25);
        Look("mall", new(20, 0, 25), size: 36);
        Look("shop", GroundPlan.Shop(1).Centre, size: 16);
        Look("signs", new(-22, 0, -33), size: 27);
        Film("paying", one => one is { currentState: StoreCheckout, LastVisitLesson.LessonId: 1 }, 0.4);
        Film("unparking", one => one is { currentState: Unparking, parkSpot: ParkSpot }, 0.5);

        // Seventy newcomers are sent towards the entrance at once, and the picture waits until at
        // least three are angry.
        for (int i = 0; i < 70; i++)
            StudentManager.Instance.NewStudent(isFromShip: true).ProcessState(WalkShipToParkEntrance);
        Game.WaitUntil(() => Everyone.Count(one => one.angryObject.Active) > 2, 60);
        Look("angry", new(-6, 0, -6));
    }

    void Look(string screen, Vector3 point, float size = 13)
    {
        Game.LookAt(point, size);
        Shot(screen);
    }

    /// <summary>Waits for someone to begin doing something, and takes a picture every so many seconds.</summary>
    void Film(string screen, Func<Student, bool> isDoingIt, double every, int shots = 4)
    {
        // Those already in the state are left out, so the run begins as someone enters it and not
        // halfway through. They stay left out even if they come back to it.
        var already = Everyone.Where(isDoingIt).ToHashSet();
        Game.WaitUntil(() => Everyone.Except(already).Any(isDoingIt), withinSeconds: 200);
        // The camera is aimed once, so whoever is filmed may move across the pictures.
        Game.LookAt(Everyone.Except(already).First(isDoingIt).Owner.Position, size: 13);
        for (int shot = 1; shot <= shots; shot++)
        {
            ShotAfter(every, $"{screen}{shot}");
        }
    }
}
