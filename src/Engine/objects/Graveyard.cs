/*
 * Holds removals until Bury carries them out: components first, then the objects whose due time on
 * the game clock has come.
 */
namespace Varnholt.Engine;

/// <summary>What is to be destroyed at the end of a frame.</summary>
static class Graveyard
{
    /// <summary>
    /// Order breaks ties, because a PriorityQueue does not hand out equal priorities in the order
    /// they were added.
    /// </summary>
    static readonly PriorityQueue<SceneObject, (double Due, long Order)> objects = new();
    static readonly Queue<Component> components = new();
    static long added;

    public static void Add(SceneObject node, double afterSeconds) =>
        objects.Enqueue(node, (Clock.Time + afterSeconds, added++));

    public static void Add(Component component) => components.Enqueue(component);

    public static void Bury()
    {
        while (components.TryDequeue(out var component))
            component.RemoveNow();
        while (objects.TryPeek(out _, out var turn) && turn.Due <= Clock.Time)
            objects.Dequeue().DestroyNow();
    }
}
