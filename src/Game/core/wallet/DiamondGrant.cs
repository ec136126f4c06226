namespace Varnholt;

public static class DiamondGrant
{
    /// <summary>Adds and reports diamonds, and keeps them out of the counters until the caller's flight lands them.</summary>
    public static void AddUnseen(double amount, string method)
    {
        Wallet.AddDiamond(amount, isShow: false);
        Wallet.DiamondFigure.Hold(amount);
        Analytics.Send("gt_get_coins", ("coin_type", "gem"), ("method", method), ("coin_num", (long)amount));
    }
}
