/// <summary>A place that customers enter and leave.</summary>
public abstract class BasePathController : Component
{
    public required PathVertex[] entryPoints;
    public required PathVertex[] endPoints;

    /// <summary>One of those that are active, if any is.</summary>
    public static PathVertex? getRandomPoints(PathVertex[] points)
    {
        var usable = Array.FindAll(points, point => point.IsActive);
        return usable.Length > 0 ? Rng.Pick(usable) : null;
    }

    public PathVertex? getRandomEntryPoint() => getRandomPoints(entryPoints);

    public PathVertex? getRandomEndPoint() => getRandomPoints(endPoints);
}
