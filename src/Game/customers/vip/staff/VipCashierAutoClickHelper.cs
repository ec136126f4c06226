/// <summary>Each hired cashier stands in a VIP room and collects from its car.</summary>
public sealed class VipCashierAutoClickHelper : Component
{
    public required VipCarNewController[] vips { get; init; }

    /// <summary>The cashiers' figures, by room.</summary>
    public required SceneObject[] Figures { get; init; }

    protected override void Start() => CanvasHelper.Instance.AddToUpdatePerSec(UpdatePerSec);

    protected override void Destroyed() => CanvasHelper.InstanceOrNull?.RemoveFromUpdatePerSec(UpdatePerSec);

    void UpdatePerSec()
    {
        foreach (var car in vips)
        {
            bool isHired = StoreController.instance.Cashier(car.index).IsBought();
            Figures[car.index].Active = isHired;
            if (isHired && car.IsWaitingForClick())
                car.OnMessageClick();
        }
    }
}
