/*
 * Keeps the player's card and statuary piece counts, and the card in use at each store, straight
 * in the key-value store. Both kinds of count change through AddOwned, which updates the count of
 * one item and the total of its kind together. A card in use takes two entries, its id and its end
 * time, which SetCardInUse writes and GetCardInUse reads back as a pair. The two card effects
 * share that code and differ only in the key's prefix.
 */
namespace Storage;

public sealed partial class StoreStorageController
{
    const string Cards = "ownedCardsNum";
    const string AllCards = "totalOwnedCardsNum";
    const string Pieces = "ownedStatuaryPiecesNum";
    const string AllPieces = "totalOwnedStatuaryPiecesNum";
    const string StatueLevel = "statuarySelectLevel";
    const string IncomeCard = "card_store_times_income";
    const string FreeCooldownCard = "card_store_free_cd";

    public int GetOwnedCardNum(string cardId) => Count(Cards + cardId);

    public int AddOwnedCardNum(string cardId, int addCount) => AddOwned(Cards + cardId, AllCards, addCount);

    public int GetTotalOwnedCardNum() => Count(AllCards);

    /// <summary>
    /// NumberedKey builds the same text as the plain joining in AddOwnedStatuaryPieceNum, so both
    /// reach one entry; a change to either form must be made in both.
    /// </summary>
    public int GetOwnedStatuaryPieceNum(int storeId) => Count(NumberedKey.Of(Pieces, storeId));

    public int AddOwnedStatuaryPieceNum(int storeId, int addCount) => AddOwned(Pieces + storeId, AllPieces, addCount);

    public int GetTotalOwnedStatuaryPieceNum() => Count(AllPieces);

    public int GetStatuaryPieceSelectLevel(int storeId) => Count(NumberedKey.Of(StatueLevel, storeId));

    public void SetStatuaryPieceSelectLevel(int storeId, int selectLevel) =>
        UserSaveManager.SetInt(StatueLevel + storeId, selectLevel);

    /// <summary>
    /// The effects have separate keys, so one store can hold a card of each kind at the same time.
    /// </summary>
    public void SetCardStoreTimesIncomeInfo(int storeIndex, string cardId, long ts) =>
        SetCardInUse(IncomeCard, storeIndex, cardId, ts);

    public void GetCardStoreTimesIncomeInfo(int storeIndex, out string? cardId, out long ts) =>
        (cardId, ts) = GetCardInUse(IncomeCard, storeIndex);

    public void SetCardStoreFreeCdInfo(int storeIndex, string cardId, long ts) =>
        SetCardInUse(FreeCooldownCard, storeIndex, cardId, ts);

    public void GetCardStoreFreeCdInfo(int storeIndex, out string? cardId, out long ts) =>
        (cardId, ts) = GetCardInUse(FreeCooldownCard, storeIndex);

    /// <summary>Changes a count, never to below 0, keeps the total in step, and returns the new count.</summary>
    static int AddOwned(string key, string totalKey, int addCount)
    {
        var before = Count(key);
        // With 3 held, adding -5 leaves 0.
        var after = Math.Max(0, before + addCount);
        UserSaveManager.SetInt(key, after);
        // The total moves by the real change, not by addCount: in that case it falls by 3, not 5.
        UserSaveManager.SetInt(totalKey, Count(totalKey) + after - before);
        return after;
    }

    static void SetCardInUse(string kind, int storeIndex, string cardId, long endsAtMs)
    {
        // Written as plain digits, the form NumberText.ReadLong parses.
        UserSaveManager.SetString(CardEndKey(kind, storeIndex), $"{endsAtMs}");
        UserSaveManager.SetString(CardIdKey(kind, storeIndex), cardId);
    }

    static (string? CardId, long EndsAtMs) GetCardInUse(string kind, int storeIndex)
    {
        var cardId = LocalStore.GetString(CardIdKey(kind, storeIndex));
        // No id reads as null, and an absent or damaged end time as -1. The end time is not
        // compared with the clock here, so a card that has run out is still returned.
        return (cardId == "" ? null : cardId, NumberText.ReadLong(CardEndKey(kind, storeIndex), -1));
    }

    // The end time belongs to one game mode; the card id is shared by both.
    static string CardEndKey(string kind, int storeIndex) =>
        NumberedKey.Of(kind, "_timeout_ts", storeIndex, GameModeData.Instance.GetCurrentGameModeStoreString());

    /// <summary>
    /// Store 2 gives "card_store_times_income_card_id2" for the income effect.
    /// </summary>
    static string CardIdKey(string kind, int storeIndex) => NumberedKey.Of(kind, "_card_id", storeIndex);
}
