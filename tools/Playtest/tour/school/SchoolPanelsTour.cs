namespace Varnholt.Playtest;

/// <summary>
/// The school's own panels: its banner, a classroom from its first lesson to its building page, the lesson list,
/// enrollment, the welcome back and the question before quitting, which names the hours that time away pays.
/// </summary>
sealed class SchoolPanelsTour : SchoolTour
{
    protected override void Walk()
    {
        Game.Boot();
        Game.Wait(2);
        Shot("hud");
        Classroom();
        Enrollment();
        Welcome();
        Game.Escape();
        ShotAfter(0.5, "exit");
        Game.Tap("ExitDialog/Stay");
    }

    void Classroom()
    {
        LessonPanelController.Instance.Open(0);
        ShotAfter(0.6, "classroom-first");
        Wallet.AddMoney(5e4, isShow: true);
        Game.Wait(1.1);
        for (int tap = 0; tap < 5; tap++)
            Game.Tap("LessonPanel/LessonLevel/upgrade");
        Game.Tap("LessonPanel/HireTeacher/upgrade");
        Game.Tap("LessonPanel/Salary/upgrade");
        ShotAfter(0.4, "classroom-hold-tip");
        Game.Hold("LessonPanel/LessonLevel/upgrade", 3);
        ShotAfter(3, "classroom-upgraded");
        Tap("Lessons", "lessons", after: 0.6);
        Game.Tap("LessonList/Paper/Close");
        Game.Wait(0.4);
        Tap("NextClassroom", "classroom-build", after: 0.6);
        LessonPanelController.Instance.Open(4);
        ShotAfter(0.6, "classroom-later");
        Game.Tap("LessonPanel/Paper/Close");
        Game.Wait(0.4);
    }

    void Enrollment()
    {
        GameCanvasManager.Instance.OpenEnrollmentPanel();
        ShotAfter(0.6, "enrollment");
        Wallet.AddMoney(1e9, isShow: true);
        Game.Hold("EnrollmentPanel/Beds/upgrade", 2);
        Game.Hold("EnrollmentPanel/Intake/upgrade", 2);
        ShotAfter(1.5, "enrollment-grown");
        Game.Tap("EnrollmentPanel/Paper/Close");
        Game.Wait(0.4);
    }

    void Welcome()
    {
        Game.Away(3 * 3600);
        ShotAfter(0.8, "offline");
        Game.Tap("Collect");
        ShotAfter(0.6, "offline-coins");
    }
}
