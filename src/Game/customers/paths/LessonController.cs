/// <summary>A shop as its customers know it. Its object is active only once the shop is open.</summary>
public sealed partial class LessonController : BasePathController
{
    /// <summary>The shop's index.</summary>
    public required int LessonId;

    /// <summary>One for each station; a line is open while its object is active.</summary>
    public required Queue[] queues;

    /// <summary>Where those who find every line full look round before they leave.</summary>
    public required PathVertex[] strollPoints;
    public required PathVertex checkoutPoint;
    public SceneObject? checkoutWatchPoint;

    public Queue? GetUsableQueue() => Queue.Roomiest(queues);

    public int GetQueueIndex(Queue? queue) => Array.IndexOf(queues, queue);

    public PathVertex? GetRandomStrollPoint() => getRandomPoints(strollPoints);

    public PathVertex GetCheckoutPoint() => checkoutPoint;
}
