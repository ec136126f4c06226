/// <summary>The counter over the dormitory: how many beds it has, in three digits at least.</summary>
public sealed class BedsCountController : SingletonBehavior<BedsCountController>
{
    public required Label label { get; init; }

    /// <summary>The count last shown, or -1 before the first.</summary>
    public int localParkingSpotNum { get; private set; } = -1;

    public void UpdateBedsCount()
    {
        int spots = ParkingBase.Instance.GetParkingSpotNum();
        if (spots == localParkingSpotNum)
            return;
        localParkingSpotNum = spots;
        label.Text = spots.ToString("D3");
    }

    protected override void Start() => UpdateBedsCount();
}
