/*
 * Looks up the Person first in line at a station, or null.
 */
namespace Varnholt.Scenes;

static class Counterpart
{
    public static Person? At(int shopIndex, int station) =>
        LessonsController.Instance.getLessonById(shopIndex)?.queues[station].First?.humanObj as Person;
}
