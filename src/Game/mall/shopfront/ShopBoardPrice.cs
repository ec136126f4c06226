namespace Varnholt;

/// <summary>The price board, which stands over the next shop to buy and over no other.</summary>
public sealed class ShopBoardPrice : Component
{
    public required SceneObject boardObj { get; init; }
    public required Label text { get; init; }
    public required ShopController shopController { get; init; }

    protected override void Start()
    {
        text.Text = $"<sprite=0>{Tools.Readable(shopController.Shop.GetUnlockCost())}";
        ShopBase.OnLessonUnlock += OnUnlock;
        OnUnlock();
    }

    protected override void Destroyed() => ShopBase.OnLessonUnlock -= OnUnlock;

    void OnUnlock() =>
        boardObj.Active = ShopBase.HasUnlockNum >= shopController.index && !shopController.Shop.IsUnlocked();
}
