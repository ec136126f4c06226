namespace GamePathManager;

/// <summary>A place where a way begins or ends.</summary>
public sealed class PathVertex : Component
{
    public enum GroupType
    {
        Undefined = 0,

        /// <summary>The routes of the people who stroll about the city.</summary>
        OutsideSchool = 18,
    }

    public Vector3 Position => Owner.Position;
    public bool IsActive => Owner.ActiveInHierarchy;

    /// <summary>The earlier one on a tie; null when there is none.</summary>
    public static PathVertex? Nearest(IEnumerable<PathVertex> vertices, Vector3 position) =>
        vertices.MinBy(vertex => Vector3.DistanceSquared(vertex.Position, position));

    public static PathVertex? FirstActive(PathVertex[] vertices) => Array.Find(vertices, vertex => vertex.IsActive);

    public override string ToString() => Owner.Name;
}
