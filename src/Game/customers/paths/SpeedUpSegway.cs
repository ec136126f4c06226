namespace VarnPath;

/// <summary>The segway stand. It takes reservations, so that no more people head for it than it has segways.</summary>
public sealed class SpeedUpSegway : SingletonBehavior<SpeedUpSegway>
{
    static readonly Color SignGreen = Color.Hex(0x5EEB00);

    public required PathVertex entrance;
    public required Label remainNum;
    public required Label price;

    // The site, the stand, and what shows it being built. The first two swap only when the scene starts.
    public required SceneObject pendingBuilding;
    public required SceneObject building;
    public required SceneObject unlockObject;
    public required CameraAimTarget cameraTarget;

    /// <summary>Riders, and those on their way to become one.</summary>
    int _assignCarNum;

    static SpeedUpSegwayData Data => SpeedUpSegwayData.instance;

    public bool ReserveCar()
    {
        if (_assignCarNum >= Data.GetTotalNum())
            return false;
        _assignCarNum++;
        return true;
    }

    public void UseCar() => Data.UseOne();

    public void ReturnCar()
    {
        _assignCarNum--;
        Data.ReturnOne();
    }

    public void Unlock() => unlockObject.Active = true;

    protected override void Start()
    {
        (pendingBuilding.Active, building.Active) = (!Data.IsUnlocked(), Data.IsUnlocked());
        Data.ClearUsingCount();
        price.Text = $"<sprite=0>{Data.GetUnlockDiamondCost()}";
        remainNum.Style = remainNum.Style with { Color = SignGreen };
        UpdateRemainNum();
        Every(1, UpdateRemainNum);
    }

    void UpdateRemainNum() => remainNum.Text = $"{Data.GetRemainNum()}/{Data.GetTotalNum()}";
}
