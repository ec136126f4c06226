using static Varnholt.Scenes.Ways;

namespace Varnholt.Scenes;

/// <summary>Routes over the mall's grid of avenues and along the plaza. Everyone keeps to the right.</summary>
static class Routes
{
    const int Columns = 5;

    // From the centre line.
    const float AvenueSide = 1.1f;
    const float PlazaSide = 0.7f;

    /// <summary>A door's x, on the avenue whose centre line runs east at this z.</summary>
    public readonly record struct Address(float X, float AvenueZ);

    /// <summary>The corners from before one door to before another.</summary>
    public static Vector3[] Between(Address from, Address to)
    {
        if (from.AvenueZ == to.AvenueZ)
            return Along(from.AvenueZ, AvenueSide, from.X, to.X);
        float cross = Enumerable
            .Range(0, Columns)
            .Select(GroundPlan.AvenueX)
            .MinBy(x => Math.Abs(x - from.X) + Math.Abs(x - to.X));
        cross += to.AvenueZ > from.AvenueZ ? AvenueSide : -AvenueSide;
        return [.. Along(from.AvenueZ, AvenueSide, from.X, cross), .. Along(to.AvenueZ, AvenueSide, cross, to.X)];
    }

    public static Vector3[] AlongPlaza(float fromX, float toX) => Along(GroundPlan.PlazaWalk, PlazaSide, fromX, toX);

    static Vector3[] Along(float centreZ, float side, float fromX, float toX)
    {
        float z = centreZ + (toX > fromX ? -side : side);
        return fromX == toX ? [] : [At(fromX, z), At(toX, z)];
    }
}
