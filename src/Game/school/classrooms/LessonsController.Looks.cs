// The school's refresh of every classroom's looks, and the boost that all of them show at once.
public sealed partial class LessonsController
{
    public void UpdataAllLessonAllStatus(bool isFadeInOut, bool isSmoke)
    {
        foreach (var lesson in lessonControllers)
            lesson.UpdateAllStatus(isFadeInOut, isSmoke);
    }

    public void ActiveBuffer()
    {
        foreach (var lesson in lessonControllers)
            lesson.ActiveBuffer();
    }

    public void DeactiveBuffer()
    {
        foreach (var lesson in lessonControllers)
            lesson.DeactiveBuffer();
    }
}
