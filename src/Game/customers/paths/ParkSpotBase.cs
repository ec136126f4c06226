namespace VarnPath;

/// <summary>A place for a car. It counts while its object is active.</summary>
public abstract class ParkSpotBase : Component
{
    /// <summary>Where the drive ends and the parking move begins.</summary>
    public required PathVertex carParkingAnimSpot;

    /// <summary>Where the driver gets out and in.</summary>
    public required PathVertex humanParkSpot;

    protected static Park CarPark => VarnPath.Park.Instance;

    public abstract void Park();

    public abstract void Unpark();

    public bool IsActive() => Owner.ActiveInHierarchy;
}

/// <summary>A bay on the ground, for one car.</summary>
public sealed class ParkSpot : ParkSpotBase
{
    /// <summary>From when it is handed to a car until that car leaves.</summary>
    public bool IsAssigned { get; internal set; }

    public override void Park() => CarPark.ParkSpotPark(this);

    public override void Unpark()
    {
        IsAssigned = false;
        CarPark.ReduceWorldCarNum();
        CarPark.ParkSpotUnpark(this);
    }
}

/// <summary>Takes every car for which capacity was bought beyond the bays.</summary>
public sealed class UndergroundParkSpot : ParkSpotBase
{
    public int currentParkedCarNum { get; private set; }

    public int GetTotalParkSpotNum() => ParkingBase.Instance.GetParkingSpotNum() - CarPark.GetActiveGroundParkSpotNum();

    public bool IsUsable() => IsActive() && currentParkedCarNum < GetTotalParkSpotNum();

    public override void Park() => currentParkedCarNum++;

    public override void Unpark()
    {
        currentParkedCarNum--;
        CarPark.ReduceWorldCarNum();
    }
}
