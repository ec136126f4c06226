namespace Varnholt.Scenes;

/// <summary>
/// A VIP plot, about the spot where its car stops. The drive comes up from the road on the west side, loops round a
/// fountain and goes down on the east side; a carpet leads north from the top of the loop to the room.
/// </summary>
public static class VipPlan
{
    public const float LoopRadius = 3.3f;
    public const float LaneWidth = 3.1f;
    public const float RoomWidth = 10.4f;
    public const float RoomDepth = 9.6f;
    public const float FloorHeight = 0.36f;

    /// <summary>Of the bend between the road and the drive.</summary>
    const float BendRadius = 4;

    /// <summary>The middle of the room's floor.</summary>
    public static readonly Vector3 Room = new(0, FloorHeight, 10.2f);

    public static float RoadEdge => GroundPlan.Road.North - Origin(0).Z;
    public static float RoomFront => Room.Z - RoomDepth / 2;

    /// <summary>Where a car turns off the road.</summary>
    public static Vector3 TurnOff => new(-LoopRadius - BendRadius, 0, GroundPlan.RoadLane - Origin(0).Z);

    static float Straight => -LoopRadius - TurnOff.Z - BendRadius;

    public static Vector3 Origin(int room) => GroundPlan.VipRoom(room).Centre;

    /// <summary>A car's place and heading on its way from the road (0) to its stop (1).</summary>
    public static (Vector3 Place, float Yaw) WayIn(float progress)
    {
        const float Bend = BendRadius * MathF.PI / 2;
        float along = progress * (Bend + Straight + LoopRadius * MathF.PI / 2);
        if (along < Bend)
        {
            var (sin, cos) = MathF.SinCos(along / BendRadius);
            return (TurnOff + new Vector3(sin, 0, 1 - cos) * BendRadius, 90 - 90 * along / Bend);
        }
        if (along < Bend + Straight)
            return (new(-LoopRadius, 0, TurnOff.Z + BendRadius + along - Bend), 0);
        float turn = (along - Bend - Straight) / LoopRadius;
        return (new Vector3(-MathF.Cos(turn), 0, MathF.Sin(turn) - 1) * LoopRadius, float.RadiansToDegrees(turn));
    }

    /// <summary>The mirror image: from the stop (0) back to the road (1).</summary>
    public static (Vector3 Place, float Yaw) WayOut(float progress)
    {
        var (place, yaw) = WayIn(1 - progress);
        return (place with { X = -place.X }, 180 - yaw);
    }
}
