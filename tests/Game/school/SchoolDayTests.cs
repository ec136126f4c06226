/*
 * Runs a booted school unattended and watches its students through StudentManager. One test
 * follows a student from arrival until it leaves the set of students, recording the states it
 * passes through, and checks that money came in. The other waits for a full dormitory with a queue
 * and checks that a waiting student gets in. Both rely on game time passing inside WaitUntil,
 * whose limits bound how long the simulation may take.
 */
using static Student.StudentState;

namespace Varnholt.Tests;

public class SchoolDayTests
{
    static readonly PlayOptions School = new() { School = true };

    /// <summary>
    /// Asks the manager on each use, so the conditions below see students come and go.
    /// </summary>
    static IReadOnlySet<Student> Everyone => StudentManager.Instance.GetAllStudents();

    [Fact]
    public void The_first_train_brings_students_who_sleep_sit_an_exam_pay_and_go_home() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Assert.Equal(SceneNames.School, Stage.SceneName);
                double moneyBefore = Wallet.Money;
                game.WaitUntil(() => Everyone.Count > 0, withinSeconds: 10);
                var first = Everyone.First();
                HashSet<Student.StudentState> seen = [];
                // The condition doubles as the recorder: each check notes the current state, and
                // the wait ends once the student is no longer in the set.
                game.WaitUntil(
                    () =>
                    {
                        // The student's object may be gone or already dropped from the set, and
                        // its state is read only while neither is so.
                        if (first.Exists() && Everyone.Contains(first))
                            seen.Add(first.currentState);
                        return !Everyone.Contains(first);
                    },
                    withinSeconds: 240
                );
                // The first argument is the required subset. Other states may occur too, and the
                // order of visits is not checked.
                Assert.Superset(
                    new HashSet<Student.StudentState>
                    {
                        TrainToDomitoryQueue,
                        DomitoryEntranceToBed,
                        DomitoryBedWait,
                        ClassSeatQueue,
                        ClassTeacherCheck,
                        MainSchoolToExit,
                        DomitoryBedToFireplace,
                    },
                    seen
                );
                Assert.True(Wallet.Money > moneyBefore);
            },
            School
        );

    [Fact]
    public void A_student_who_goes_home_lets_the_head_of_the_dormitory_queue_in() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.WaitUntil(() => DomitoryQueue.Instance.QueueLength > 0, withinSeconds: 240);
                // A queue must mean that the beds are taken, otherwise the wait below would prove
                // nothing about a freed place.
                Assert.True(StudentManager.Instance.isDomitoryFull());
                // Until the first in the queue has walked to its place and stands waiting.
                game.WaitUntil(() => Everyone.Any(student => student.currentState == Idle), withinSeconds: 30);
                // Fixed as an array before waiting, because the students stop being Idle once they
                // move and a repeated query would lose them.
                Student[] waiting = [.. Everyone.Where(student => student.currentState == Idle)];
                game.WaitUntil(
                    () => waiting.Any(student => student.currentState is DomitoryEntranceToBed or DomitoryBedWait),
                    withinSeconds: 400
                );
            },
            School
        );
}
