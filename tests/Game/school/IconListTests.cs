/*
 * Checks how IconList picks a sprite out of one flat table. Numbered fills that table with sprites
 * named after their own index, so a test can read from the name which entry was chosen.
 */
namespace Varnholt.Tests;

public class IconListTests
{
    /// <summary>Each icon is named after its place in the table.</summary>
    static IconList Numbered() =>
        new()
        {
            list =
            [
                .. Enumerable
                    .Range(0, IconList.Classrooms * IconList.PerClassroom)
                    .Select(entry => Sprite.FromPixels($"{entry}", new(1, 1), () => (_, _) => { })),
            ],
        };

    /// <summary>
    /// A classroom takes 19 entries in a row, its own icon first: classroom 2 gives 2 × 19 = 38,
    /// while 13 and 99 fall back to 12 × 19 = 228.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 38)]
    [InlineData(10, 190)]
    [InlineData(12, 228)]
    [InlineData(13, 228)]
    [InlineData(99, 228)]
    [InlineData(-1, 0)]
    public void A_classroom_beyond_the_table_gets_the_nearest_classroom_s_icon(int classroom, int entry) =>
        Sandbox.Play(_ => Assert.Equal($"{entry}", Numbered().GetClassroomIcon(classroom).Name));

    /// <summary>
    /// Lesson icons follow the classroom's own: 11 × 19 + 1 + 3 = 213. Both numbers are clamped, so
    /// lesson 20 counts as 17.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(11, 3, 213)]
    [InlineData(12, 17, 246)]
    [InlineData(12, 20, 246)]
    [InlineData(20, 0, 229)]
    [InlineData(-1, -1, 1)]
    public void A_lesson_beyond_the_table_gets_the_nearest_lesson_s_icon(int classroom, int lesson, int entry) =>
        Sandbox.Play(_ => Assert.Equal($"{entry}", Numbered().GetLessonIcon(classroom, lesson).Name));

    /// <summary>
    /// 209 entries fill 11 classrooms of 19, two short of 13.
    /// </summary>
    [Fact]
    public void A_table_without_every_classroom_is_refused() =>
        Sandbox.Play(_ =>
            Assert.Throws<ArgumentException>(() => new IconList { list = [.. Numbered().list.Take(209)] })
        );
}
