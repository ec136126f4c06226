/*
 * Lays one classroom's stops and joins them into the school's shared Ways, then hands their
 * vertices to a LessonController. A student goes from the entry, straight or by way of a waiting
 * place, to a seat, then to an exam spot at a teacher's desk, and from there out. The constructor
 * does all the work, and stops must exist before they are joined. SchoolPaths collects the edges
 * afterwards and links Entry and End to the corridors.
 */
using static Varnholt.Scenes.Ways;

namespace Varnholt.Scenes;

/// <summary>The ways inside one classroom: to a desk or a waiting place, from a desk to a teacher, and out. Its objects belong at the room's centre.</summary>
public sealed class ClassroomWays
{
    /// <summary>
    /// The aisle constants are measured from the room's centre, while Join takes corners in the
    /// school's coordinates, so centre is added to each before use.
    /// </summary>
    const float SouthWall = -ClassroomPlan.Side / 2;

    /// <summary>The aisle inside the south wall, and the one south of the teachers' desks.</summary>
    const float DoorAisleZ = SouthWall + 1.3f;
    const float FrontAisleZ = ClassroomPlan.TeacherDeskZ - 2.2f;

    /// <summary>Students walk up the gaps between the desks, to the west of their own.</summary>
    const float GapWest = 1.6f;

    /// <summary>The way out runs along the east wall.</summary>
    const float EastAisleX = 6.4f;

    readonly Ways ways;
    readonly Vector3 centre;

    internal ClassroomWays(Ways ways, int index)
    {
        (this.ways, centre) = (ways, SchoolPlan.Classroom(index).Centre);
        // Names count from 1 here, but the stops' names and LessonId use the index from 0.
        Lesson = new($"Classroom{index + 1}Ways");
        Entry = Stop.Around(Lesson, $"Class{index}Entry", ClassroomPlan.Entry, centre);
        End = Stop.Around(Lesson, $"Class{index}End", ClassroomPlan.Exit, centre);

        var seats = SeatStops(index);
        Teachers =
        [
            .. Enumerable.Range(0, ClassroomPlan.TeacherPlaces).Select(t => new SceneObject($"Teacher{t + 1}")),
        ];
        var exams = Teachers
            .Select((teacher, t) => Stop.Under(teacher, $"Class{index}Exam{t}", ClassroomPlan.ExamSpot(t), centre))
            .ToArray();
        Lesson.Holding(Teachers);
        var waits = Enumerable
            .Range(0, ClassroomPlan.WaitingPoints)
            .Select(w => Stop.Around(Lesson, $"Class{index}Wait{w}", ClassroomPlan.WaitingPoint(w), centre))
            .ToArray();

        // No way is laid from a seat straight to End: a student leaves a desk only by an exam
        // spot.
        foreach (var seat in seats)
        {
            // Along the door aisle to the gap, up the gap to the seat's own row, then sideways
            // into the seat, so that the way does not cut across the rows.
            ways.Join(Entry, seat, UpGap(DoorAisleZ, seat.At), UpGap(seat.Z - centre.Z, seat.At));
            // Waiting students first go to the door aisle at the first waiting point's x,
            // whichever place they hold, and then share the route from the entry.
            foreach (var wait in waits)
                ways.Join(
                    wait,
                    seat,
                    centre + At(ClassroomPlan.WaitingPoint(0).X, DoorAisleZ),
                    UpGap(DoorAisleZ, seat.At),
                    UpGap(seat.Z - centre.Z, seat.At)
                );
            foreach (var exam in exams)
                ways.Join(
                    seat,
                    exam,
                    UpGap(seat.Z - centre.Z, seat.At),
                    UpGap(FrontAisleZ, seat.At),
                    exam.At with
                    {
                        Z = centre.Z + FrontAisleZ,
                    }
                );
        }
        // End.X already includes the centre, so it is taken off before centre is added again; the
        // last corner lies 0.5 east of End.
        foreach (var exam in exams)
            ways.Join(
                exam,
                End,
                exam.At with
                {
                    Z = centre.Z + FrontAisleZ,
                },
                centre + At(EastAisleX, FrontAisleZ),
                centre + At(EastAisleX, DoorAisleZ),
                centre + At(End.X - centre.X + 0.5f, DoorAisleZ)
            );
        foreach (var wait in waits)
        {
            // The inner loop visits each pair in both orders, so students can move either way
            // between waiting places: three places would give six joins.
            ways.Join(Entry, wait);
            foreach (var other in waits.Where(other => other != wait))
                ways.Join(wait, other);
        }

        // Seats and teachers are listed in the order their stops were made, so a position in
        // either list matches the plan's numbering. End serves as both end point and checkout.
        Controller = Lesson.Attach(
            new LessonController
            {
                LessonId = index,
                entryPoints = [Entry.Vertex],
                endPoints = [End.Vertex],
                queues = [],
                strollPoints = [],
                checkoutPoint = End.Vertex,
                seatControllers =
                [
                    .. seats.Select(seat => new LessonController.SeatController { seatPoint = seat.Vertex }),
                ],
                teacherControllers =
                [
                    .. exams.Select(exam => new LessonController.TeacherController { seatPoint = exam.Vertex }),
                ],
                otherQueuePoints = Stop.Vertices(waits),
            }
        );
    }

    /// <summary>The classroom is open to students while this is active.</summary>
    public SceneObject Lesson { get; }

    /// <summary>A teacher's desk is open while its object is active: one for each member of staff.</summary>
    public SceneObject[] Teachers { get; }

    internal LessonController Controller { get; }
    internal Stop Entry { get; }
    internal Stop End { get; }
    internal CorridorRoutes.Address Door => new(centre.X + ClassroomPlan.DoorX, CorridorZ);

    /// <summary>
    /// The corridor's centre line lies half a pitch south of the room's. CorridorRoutes compares
    /// these values with ==, so rooms on one corridor must arrive at exactly the same number.
    /// </summary>
    float CorridorZ => centre.Z - SchoolPlan.ClassroomPitch / 2;

    /// <summary>
    /// Seats run row by row: the stop for a row and place is at row * SeatsInRow + place.
    /// </summary>
    Stop[] SeatStops(int index) =>
        [
            .. Enumerable
                .Range(0, ClassroomPlan.SeatRows)
                .SelectMany(row =>
                    Enumerable
                        .Range(0, ClassroomPlan.SeatsInRow)
                        .Select(place =>
                            Stop.Under(Lesson, $"Class{index}Seat{row}{place}", ClassroomPlan.Seat(row, place), centre)
                        )
                ),
        ];

    /// <summary>
    /// Mixes two frames: localZ is measured from the room's centre, but seat is a position in the
    /// school. A seat at x 5 gives a corner at x 3.4.
    /// </summary>
    Vector3 UpGap(float localZ, Vector3 seat) => new(seat.X - GapWest, 0, centre.Z + localZ);
}
