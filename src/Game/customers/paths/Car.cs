namespace VarnPath;

/// <summary>
/// A customer's car. It travels as a child of its driver and stays behind, as a child of the spot, while parked. Its
/// moves begin and end at the spot's anchor, in a frame that faces north.
/// </summary>
public sealed class Car : Component
{
    // The animator's triggers, and the states that they lead to in the end.
    public const string LeftTurnParking = nameof(LeftTurnParking);
    public const string RightTurnParking = nameof(RightTurnParking);
    public const string LeftTurnUnparking = nameof(LeftTurnUnparking);
    public const string RightTurnUnparking = nameof(RightTurnUnparking);
    public const string UndergroundUnparking = nameof(UndergroundUnparking);
    public const string ParkingFinished = nameof(ParkingFinished);
    public const string UnparkingFinished = nameof(UnparkingFinished);

    public required Animator animator;

    /// <summary>From the anchor to the middle of a bay on the right.</summary>
    public required Vector3 bayOffset;

    public void Parking(ParkSpotBase parkSpot, Student customer, bool applyImmediately)
    {
        Owner.Active = parkSpot is ParkSpot;
        PlaceAtAnchor(customer, parkSpot);
        Owner.SetParent(parkSpot.carParkingAnimSpot.Owner);
        if (parkSpot is ParkSpot)
        {
            if (applyImmediately)
                RestInBay(IsOnLeft(parkSpot) ? -1 : 1);
            else
                animator.SetTrigger(IsOnLeft(parkSpot) ? LeftTurnParking : RightTurnParking);
        }
        parkSpot.Park();
    }

    public void Unparking(ParkSpotBase parkSpot, Student customer)
    {
        PlaceAtAnchor(customer, parkSpot);
        Owner.SetParent(customer.Owner);
        OnUnparkingBegin();
        Owner.Active = true;
        animator.SetTrigger(
            parkSpot is not ParkSpot ? UndergroundUnparking
            : IsOnLeft(parkSpot) ? LeftTurnUnparking
            : RightTurnUnparking
        );
        parkSpot.Unpark();
    }

    /// <summary>The driver takes over the heading that the unparking move ended in.</summary>
    public void DriveOff(Student customer)
    {
        customer.Owner.Rotation = Owner.Rotation;
        (Owner.LocalPosition, Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        animator.Reset();
    }

    /// <summary>A hidden car is underground, or drawn with the other parked ones.</summary>
    public bool IsParked() => !Owner.Active || animator.IsIn(ParkingFinished);

    public bool IsUnparked() => animator.IsIn(UnparkingFinished);

    public void OnTurnParkingOver() => CarCombinedMeshPool.Instance.Combine(Owner);

    void OnUnparkingBegin() => CarCombinedMeshPool.Instance.Restore(Owner);

    static bool IsOnLeft(ParkSpotBase spot) => spot.carParkingAnimSpot.Position.X > spot.humanParkSpot.Position.X;

    static void PlaceAtAnchor(Student customer, ParkSpotBase spot) =>
        (customer.Owner.Position, customer.Owner.Rotation) = (spot.carParkingAnimSpot.Position, Quaternion.Identity);

    void RestInBay(int side)
    {
        Owner.At(bayOffset with { X = side * bayOffset.X }).Turned(side * 90);
        OnTurnParkingOver();
    }
}
