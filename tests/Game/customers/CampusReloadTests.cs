/*
 * Changes the school's language twice through its settings and checks that the reloaded scene
 * still has its students, with the classrooms occupied and earning. Each pass counts the students,
 * reloads, gives them five seconds to settle and compares. The second pass starts from what the
 * first one restored, so a loss that only shows after repeated reloads is caught too.
 */
using static Student.StudentState;

namespace Varnholt.Tests;

public class CampusReloadTests
{
    static readonly PlayOptions InSchool = new() { School = true };

    static int InClassrooms =>
        StudentManager
            .Instance.GetAllStudents()
            .Count(student => student.currentState is ClassOtherQueue or ClassSeatQueue or ClassTeacherCheck);

    static void ChangeLanguage(Driver game, string language)
    {
        game.Tap("Settings");
        game.Wait(0.5);
        game.Tap("SchoolSettings/Language");
        game.Wait(0.5);
        game.Tap(language);
        // Must be taken before the confirming tap: the scene's name is the same before and after,
        // so only a different manager shows that the reload is over. There may be none for a while
        // in between.
        var before = StudentManager.Instance;
        game.Tap("LanguagePage/Confirm");
        game.WaitUntil(() =>
            Stage.SceneName == SceneNames.School && StudentManager.InstanceOrNull is { } now && now != before
        );
    }

    [Fact]
    public void The_classrooms_stay_busy_and_earning_through_a_change_of_language_and_back() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.FastForward(60);
                game.Crowd(StudentManager.Instance.GetAllStudents().Count + 12);
                game.FastForward(20);
                foreach (var language in new[] { "French", "English" })
                {
                    int seated = InClassrooms;
                    int everyone = StudentManager.Instance.GetAllStudents().Count;
                    ChangeLanguage(game, language);
                    game.Wait(5);
                    Assert.True(seated >= 3, $"{seated} in the classrooms before");
                    // Half is rounded down: of 7 seated, 3 must be back.
                    Assert.True(InClassrooms >= seated / 2, $"{InClassrooms} of {seated} back in the classrooms");
                    Assert.InRange(StudentManager.Instance.GetAllStudents().Count, everyone / 2, everyone + 10);
                    double money = Wallet.Money;
                    // Within the first classroom's exam, as long as a student takes over a teacher's desk.
                    game.Wait(ShopBase.ShopList[0].GetSingleEmployeePerCustomerWorkTimeSecWithoutBoost() + 2);
                    Assert.True(Wallet.Money > money, "the exams pay again at once");
                }
                Assert.Equal("English", GameConfig.CurLang.ToString());
            },
            InSchool
        );
}
