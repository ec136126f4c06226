namespace Varnholt;

public static class DiamondCheck
{
    /// <summary>Whether the player can pay. If not, they are told so.</summary>
    public static bool Covers(double price)
    {
        if (Wallet.Diamond >= price)
            return true;
        NoADHintPanel.Instance.ShowWithText(GameConfig.GetTranslation("gem_lack"));
        return false;
    }
}
