namespace GamePathManager;

/// <summary>The way from one vertex to another, as world points with both ends. The way back is another edge.</summary>
public sealed record PathEdge(
    PathVertex begin,
    PathVertex end,
    Vector3[] path,
    PathVertex.GroupType groupType = PathVertex.GroupType.Undefined
);
