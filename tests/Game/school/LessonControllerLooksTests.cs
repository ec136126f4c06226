/*
 * Plays the school scene and checks that a classroom's looks follow the state behind them. The
 * tests change ShopBase or LessonsController and then read levels, labels and particles from the
 * LessonController that Classroom fetches by index. The game has to be booted first, because the
 * controllers are taken from the running scene.
 */
namespace Varnholt.Tests;

public class LessonControllerLooksTests
{
    static readonly PlayOptions School = new() { School = true };

    [Fact]
    public void A_classroom_shows_its_plot_until_it_opens_then_its_lesson_its_teachers_and_its_level() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // Both controllers are fetched before anything is unlocked; the second can be
                // found although its owner object is still inactive.
                var (first, second) = (Classroom(0), Classroom(1));
                Assert.False(second.Owner.Active);
                Assert.True(second.lockedLook!.Active);

                ShopBase.ShopList[1].Unlock(forced: true);
                var shop = ShopBase.ShopList[0];
                // Two product steps end at lesson index 2, which is look 3 because looks count
                // from 1. One hire then makes two teachers.
                shop.UpgradeToNextProduct();
                shop.UpgradeToNextProduct();
                shop.UpgradeEmployeeNum(forced: true);
                game.Frames(10);

                Assert.True(second.Owner.Active);
                Assert.False(second.lockedLook.Active);
                Assert.Equal(shop.GetCurrentLessonIndex() + 1, first.buildingConfig!.CurrentLevel);
                // The fixed 3 keeps the comparison above from passing on an index that never
                // moved.
                Assert.Equal(3, first.buildingConfig.CurrentLevel);
                Assert.Equal($"Lv.{shop.GetCurrentProductLevel()}", first.levelLabel!.Text);
                Assert.Equal(2, first.teachersBuildingConfig!.CurrentLevel);
                // Only the hired teachers take exams.
                Assert.Equal(2, first.teacherControllers.Count(place => place.seatPoint.IsActive));
                // The wall grows with the classroom that opened.
                Assert.Equal(2, MainSchoolController.Instance.buildingConfig.CurrentLevel);
            },
            School
        );

    [Fact]
    public void The_boost_sparkles_play_while_it_lasts() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var first = Classroom(0);
                Assert.DoesNotContain(first.BufferPS, sparkles => sparkles.IsEmitting);
                LessonsController.Instance.ActiveBuffer();
                Assert.All(first.BufferPS, sparkles => Assert.True(sparkles.IsEmitting));
                LessonsController.Instance.DeactiveBuffer();
                Assert.DoesNotContain(first.BufferPS, sparkles => sparkles.IsEmitting);
            },
            School
        );

    static LessonController Classroom(int index) => LessonsController.Instance.getLessonById(index)!;
}
