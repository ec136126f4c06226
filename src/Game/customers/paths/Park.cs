namespace VarnPath;

/// <summary>The car park: how many cars may be about, who parks where, and the sign that counts the free places.</summary>
public sealed class Park : SingletonBehavior<Park>
{
    const float NearlyFull = 0.2f;
    static readonly Color SignGreen = Color.Hex(0x5EEB00);
    static readonly Color SignRed = Color.Hex(0xEB2100);

    public required PathVertex carEntrance;
    public required PathVertex[] carExits;
    public required PathVertex[] humanExits;

    /// <summary>Every bay, open or not.</summary>
    public required ParkSpot[] parkSpots;
    public required UndergroundParkSpot undergroundParkSpot;
    public required Label remainNum;

    readonly List<ParkSpot> usableParkSpots = [];
    readonly HashSet<ParkSpot> parkingParkSpots = [];

    /// <summary>Cars that hold a place or are heading for one.</summary>
    public int WorldCarNum { get; private set; }
    public bool IsParkSignRed { get; private set; }

    readonly HeldReading nearlyFull = new();

    /// <summary>
    /// The sign has read red for most of the last two minutes, as <see cref="HeldReading"/> weighs it. The tag under
    /// the income names the car park and the guide says it is nearly full by this alone, so the two always agree.
    /// </summary>
    public bool StaysNearlyFull => nearlyFull.Holds;

    public int RemainingSpots =>
        GetActiveGroundParkSpotNum()
        - parkingParkSpots.Count
        + undergroundParkSpot.GetTotalParkSpotNum()
        - undergroundParkSpot.currentParkedCarNum;

    public void AddWorldCarNum() => WorldCarNum++;

    public void ReduceWorldCarNum() => WorldCarNum--;

    /// <summary>A full underground level still counts here: its cars are among those counted, and bays may be free.</summary>
    public bool CheckIfCanAddWorldCar() =>
        WorldCarNum
        < GetActiveGroundParkSpotNum()
            + (undergroundParkSpot.IsActive() ? Math.Max(0, undergroundParkSpot.GetTotalParkSpotNum()) : 0);

    public int GetActiveGroundParkSpotNum() => parkSpots.Count(spot => spot.IsActive());

    public int GetActiveParkSpotNum() =>
        GetActiveGroundParkSpotNum() + (undergroundParkSpot.IsUsable() ? undergroundParkSpot.GetTotalParkSpotNum() : 0);

    public ParkSpotBase? PopEmptyParkSpot()
    {
        if (usableParkSpots is not [var spot, ..])
            return undergroundParkSpot.IsUsable() ? undergroundParkSpot : null;
        usableParkSpots.RemoveAt(0);
        spot.IsAssigned = true;
        return spot;
    }

    public PathVertex GetHumanExit(Vector3 startPos) => PathVertex.Nearest(humanExits, startPos)!;

    public PathVertex? GetCarExit() => PathVertex.FirstActive(carExits);

    /// <summary>To be called whenever bays have opened.</summary>
    public void UpdateParkSpots()
    {
        usableParkSpots.Clear();
        foreach (var spot in parkSpots.Where(spot => spot.IsActive() && !spot.IsAssigned))
            Offer(spot);
    }

    internal void ParkSpotPark(ParkSpot spot) => parkingParkSpots.Add(spot);

    internal void ParkSpotUnpark(ParkSpot spot)
    {
        parkingParkSpots.Remove(spot);
        Offer(spot);
    }

    protected override void Start()
    {
        UpdateParkSpots();
        UpdateParkSpotNum();
        Every(1, UpdateParkSpotNum);
    }

    /// <summary>At either end of the list, so that the bays fill unevenly.</summary>
    void Offer(ParkSpot spot) => usableParkSpots.Insert(Rng.Value > 0.5f ? 0 : usableParkSpots.Count, spot);

    void UpdateParkSpotNum()
    {
        int remaining = RemainingSpots;
        IsParkSignRed = (float)remaining / GetActiveParkSpotNum() <= NearlyFull;
        remainNum.Text = remaining.ToString();
        remainNum.Style = remainNum.Style with { Color = IsParkSignRed ? SignRed : SignGreen };
        nearlyFull.Read(IsParkSignRed);
    }
}
