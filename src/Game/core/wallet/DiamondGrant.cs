namespace Varnholt;

public static class DiamondGrant
{
    /// <summary>Adds and reports diamonds, and holds the banner's figure until the caller's animation releases it.</summary>
    public static void AddUnseen(double amount, string method)
    {
        Wallet.freezeDiamondB = true;
        Wallet.AddDiamond(amount, isShow: false);
        Analytics.Send("gt_get_coins", ("coin_type", "gem"), ("method", method), ("coin_num", (long)amount));
    }
}
