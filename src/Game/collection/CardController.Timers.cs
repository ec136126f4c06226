namespace Store;

// Every shop has a slot for an income card and one for a speed card. Nothing clears a slot: its end is compared with
// the clock at every read, so the effects run on while the game is closed.
public sealed partial class CardController
{
    static long NowMs => Tools.GetUnixTimeStamp(false);

    public double GetStoreCardTimesIncomeBouns(int storeIndex)
    {
        GetStoreCardTimesIncomeInfo(storeIndex, out var card, out var timeoutTs);
        return card is not null && timeoutTs >= NowMs ? card.value : 1;
    }

    /// <summary>The income slot as stored, even when its time is over.</summary>
    public void GetStoreCardTimesIncomeInfo(int storeIndex, out Card? card, out long timeoutTs)
    {
        Saved.GetCardStoreTimesIncomeInfo(storeIndex, out var cardId, out timeoutTs);
        card = FindCard(cardId);
    }

    public void GetStoreCardTimesIncomeRemainTimeInfo(int storeIndex, out Card? card, out long remainTsInMs)
    {
        Saved.GetCardStoreTimesIncomeInfo(storeIndex, out var cardId, out var timeoutTs);
        (card, remainTsInMs) = Running(cardId, timeoutTs);
    }

    public bool GetIfStoreCardFreeCd(int storeIndex) => GetStoreFreeCdTimeoutTimeStamp(storeIndex) >= NowMs;

    public long GetStoreFreeCdTimeoutTimeStamp(int storeIndex)
    {
        Saved.GetCardStoreFreeCdInfo(storeIndex, out _, out var timeoutTs);
        return timeoutTs;
    }

    public long GetStoreFreeCdRemainTimeInMs(int storeIndex) =>
        Math.Max(0, GetStoreFreeCdTimeoutTimeStamp(storeIndex) - NowMs);

    public void GetStoreFreeCdRemainTimeInfo(int storeIndex, out Card? card, out long remainTsInMs)
    {
        Saved.GetCardStoreFreeCdInfo(storeIndex, out var cardId, out var timeoutTs);
        (card, remainTsInMs) = Running(cardId, timeoutTs);
    }

    (Card? Card, long RemainingMs) Running(string? cardId, long timeoutTs) =>
        timeoutTs - NowMs is > 0 and var remaining ? (FindCard(cardId), remaining) : (null, 0);

    Card? FindCard(string? cardId) => cardId is null ? null : idToCards.GetValueOrDefault(cardId);
}
