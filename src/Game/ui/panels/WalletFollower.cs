namespace Varnholt;

/// <summary>
/// The money moves between a panel's refreshes once a second, with every exam paid and every coin that lands, and so do
/// the diamonds and the grove's currency. While the panel is open this lights or greys its buttons each frame as the
/// wallet stands in their currency, so that none stays grey while the wallet holds its price, nor lit once it does not.
/// </summary>
public sealed class WalletFollower(Func<bool> isOpen, Action followWallet) : Component
{
    /// <summary>Puts the panel on <paramref name="owner"/>'s buttons in step with the wallet.</summary>
    public static void Keep(SceneObject owner, Func<bool> isOpen, Action followWallet) =>
        owner.Attach(new WalletFollower(isOpen, followWallet));

    protected override void Frame()
    {
        if (isOpen())
            followWallet();
    }
}
