namespace Varnholt;

/// <summary>Shows the wallet's money as it is now, for the test scenes that spend it.</summary>
public sealed class WalletReadout : Component
{
    public required SpriteText money;

    protected override void Frame() =>
        money.SetText(Tools.ConvertToReadableString(Wallet.Money, "0.00"), showSpriteAhead: true);
}
