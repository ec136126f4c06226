namespace Store;

/// <summary>A passing notice that the player has too few diamonds, for a scene without the mall's hint panel.</summary>
public sealed class BuyFailPanel : SingletonBehavior<BuyFailPanel>
{
    const double ShowSeconds = 3;

    public void Open()
    {
        Owner.Require<Canvas>().Enabled = true;
        CancelCalls();
        After(ShowSeconds, Close);
    }

    public void Close() => Owner.Require<Canvas>().Enabled = false;

    protected override void Wake()
    {
        base.Wake();
        Close();
    }
}
