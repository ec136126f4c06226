namespace VarnPath;

/// <summary>The gate's lanes. A lane is open while its object is active.</summary>
public sealed class Gate : SingletonBehavior<Gate>
{
    public required Queue[] queues;

    /// <summary>Where those who were refused stand, and what they glare at.</summary>
    public required PathVertex[] angryPoints;
    public required SceneObject angryWatchPoint;

    public Queue? GetUsableQueue() => Queue.Roomiest(queues, ABTestManager.GetGateQueueMaxNum());

    public PathVertex? GetAngryPoint(Vector3 position) =>
        PathVertex.Nearest(angryPoints.Where(point => point.IsActive), position);
}
