namespace Store;

/// <summary>Keeps the discounts rotating while the mall is up.</summary>
public sealed class DiscountWatch : Component
{
    protected override void Start() => DiscountController.instance.OnStart(this);
}
