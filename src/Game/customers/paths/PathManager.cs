/*
 * Indexes the ready-made ways once, on waking, so that later lookups by a pair of ends or by group
 * only read what Wake built; a call before then throws.
 */
namespace GamePathManager;

/// <summary>Holds every way that anyone can take. Nothing is searched for: a pair without an edge is an error.</summary>
public sealed class PathManager : SingletonBehavior<PathManager>
{
    public required IReadOnlyList<PathEdge> shortesPathes;

    readonly Dictionary<(PathVertex? Begin, PathVertex? End), PathEdge> dicPath = [];
    PathEdge[] strolls = [];

    /// <summary>
    /// A null end matches no edge, so it throws like an unknown pair.
    /// </summary>
    public PathEdge GetPath(PathVertex? begin, PathVertex? end) =>
        dicPath.GetValueOrDefault((begin, end))
        ?? throw new InvalidOperationException($"error! begin={begin},end={end}");

    public PathEdge GetRandomPathEdgeByGroup(PathVertex.GroupType group) =>
        group == PathVertex.GroupType.OutsideSchool && strolls.Length > 0
            ? Rng.Pick(strolls)
            : throw new InvalidOperationException($"Cannot Get {group} type PathEdge");

    protected override void Wake()
    {
        base.Wake();
        // When two edges share both ends, the later one in the list replaces the earlier.
        foreach (var edge in shortesPathes)
            dicPath[(edge.begin, edge.end)] = edge;
        strolls = [.. shortesPathes.Where(edge => edge.groupType == PathVertex.GroupType.OutsideSchool)];
    }
}
