namespace Varnholt.Scenes;

/// <summary>
/// The train at the platform, heading east. Cabins couple straight behind the locomotive, which stands further east
/// for longer trains, so a cabin stops at one of five fixed slots along the platform and its door with it.
/// </summary>
public static class StationPlan
{
    public const int MostCabins = 5;
    public const int Slots = 5;
    public const float CabinLength = 9;

    /// <summary>The middle of slot 0, the westernmost, on the rails' centre line.</summary>
    public static readonly Vector3 FirstSlot = new(-30, 0, SchoolPlan.RailZ);

    /// <summary>Slot of the cabin right behind the locomotive, by the locomotive's stand (0 to 2).</summary>
    static readonly int[] frontSlot = [1, 3, 4];

    /// <summary>Which stand the locomotive takes for a train of this many cabins, as the train's controller says.</summary>
    public static int Stand(int cabins) =>
        cabins <= 2 ? 0
        : cabins <= 4 ? 1
        : 2;

    /// <summary>The slot of cabin k, counted back from the locomotive.</summary>
    public static int Slot(int cabins, int cabin) => frontSlot[Stand(cabins)] - cabin;

    public static Vector3 SlotCentre(int slot) => FirstSlot + new Vector3(slot * CabinLength, 0, 0);

    /// <summary>The locomotive's middle at each of its three stands.</summary>
    public static Vector3 Locomotive(int stand) => SlotCentre(frontSlot[stand]) + new Vector3(CabinLength, 0, 0);

    /// <summary>Just outside a slot's door, on the platform: where students step off.</summary>
    public static Vector3 DoorStep(int slot) => SlotCentre(slot) with { Z = SchoolPlan.Platform.South + 1 };
}
