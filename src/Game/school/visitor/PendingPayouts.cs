/// <summary>
/// Rewards whose coins are still in the air. A flight's landing may never come, when the scene ends under it, so each
/// is paid exactly once: when its coins land, or when the scene ends first.
/// </summary>
public sealed class PendingPayouts
{
    readonly List<Action> due = [];

    public int Count => due.Count;

    /// <summary>Holds a payout, and gives the callback that pays it on landing.</summary>
    public CoinAnimation.PlayOverDelegate Add(Action pay)
    {
        due.Add(pay);
        return () => Pay(pay);
    }

    /// <summary>Pays whatever has not landed yet.</summary>
    public void PayAll()
    {
        foreach (var pay in due.ToArray())
            Pay(pay);
    }

    void Pay(Action pay)
    {
        if (due.Remove(pay))
            Log.Guard(pay);
    }
}
