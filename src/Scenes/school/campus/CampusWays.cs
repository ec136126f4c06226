using GamePathManager;

namespace Varnholt.Scenes;

/// <summary>
/// The lines that students really walk outside the buildings, read from the school's paths once they are laid. The
/// grounds pave them and plant nothing on them, so a short cut across a lawn gets its walk too.
/// </summary>
public sealed class CampusWays
{
    /// <summary>How far from a student's line a tree or a bed must keep.</summary>
    public const float Clearance = 0.9f;

    const float Cell = 0.5f;

    readonly HashSet<(int, int)> cells = [];

    CampusWays(IEnumerable<(Vector3 From, Vector3 To)> segments)
    {
        Segments = [.. segments];
        foreach (var (from, to) in Segments)
        {
            float length = Vector3.Distance(from, to);
            for (float along = 0; along <= length; along += Cell / 2)
                cells.Add(CellOf(Vector3.Lerp(from, to, length > 0 ? along / length : 0)));
        }
    }

    /// <summary>Every leg of every way that lies outside the buildings, on the lawns and walks.</summary>
    public (Vector3 From, Vector3 To)[] Segments { get; }

    /// <summary>For what is placed before the paths are laid: it keeps to the walks' plots alone.</summary>
    public static CampusWays None { get; } = new([]);

    /// <summary>The ways of the school in the present scene; none before its paths are laid, when it has woken.</summary>
    public static CampusWays Current() =>
        new(
            (PathManager.InstanceOrNull?.shortesPathes ?? [])
                .SelectMany(edge => edge.path.Zip(edge.path.Skip(1)))
                .Where(leg => IsOutside((leg.First + leg.Second) / 2))
        );

    /// <summary>Whether any student's line passes within the clearance of this footprint.</summary>
    public bool Crosses(Plot footprint)
    {
        var reach = footprint.Grown(Clearance);
        var (west, south) = CellOf(new(reach.West, 0, reach.South));
        var (east, north) = CellOf(new(reach.East, 0, reach.North));
        for (int x = west; x <= east; x++)
        for (int z = south; z <= north; z++)
            if (cells.Contains((x, z)))
                return true;
        return false;
    }

    static bool IsOutside(Vector3 point) =>
        SchoolPlan.Campus.Contains(point) && !CampusPlots.Built.Any(plot => plot.Grown(-0.5f).Contains(point));

    static (int, int) CellOf(Vector3 at) => ((int)MathF.Floor(at.X / Cell), (int)MathF.Floor(at.Z / Cell));
}
