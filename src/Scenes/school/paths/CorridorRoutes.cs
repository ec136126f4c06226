using static Varnholt.Scenes.Ways;

namespace Varnholt.Scenes;

/// <summary>Routes along the main building's corridors, between doors that open onto them. Everyone keeps to the right.</summary>
static class CorridorRoutes
{
    const int Columns = 5;
    const float Side = 0.9f;

    /// <summary>A door's x, on the corridor whose centre line runs east at this z.</summary>
    public readonly record struct Address(float X, float CorridorZ);

    /// <summary>The corners from before one door to before another.</summary>
    public static Vector3[] Between(Address from, Address to)
    {
        if (from.CorridorZ == to.CorridorZ)
            return Along(from.CorridorZ, from.X, to.X);
        float cross = Enumerable
            .Range(-1, Columns)
            .Select(SchoolPlan.CorridorX)
            .MinBy(x => Math.Abs(x - from.X) + Math.Abs(x - to.X));
        cross += to.CorridorZ > from.CorridorZ ? Side : -Side;
        return [.. Along(from.CorridorZ, from.X, cross), .. Along(to.CorridorZ, cross, to.X)];
    }

    static Vector3[] Along(float centreZ, float fromX, float toX)
    {
        float z = centreZ + (toX > fromX ? -Side : Side);
        return fromX == toX ? [] : [At(fromX, z), At(toX, z)];
    }
}
