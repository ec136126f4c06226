/*
 * Adds up what each piggy bank has gathered and keeps its unlock counts. PiggyBankContents ties an
 * item type to the name in its key, and reading, adding and clearing all walk that table, so they
 * cover the same contents. The unlock counts lie outside the table and have accessors of their
 * own.
 */
namespace Storage;

public sealed partial class StoreStorageController
{
    /// <summary>
    /// The names are part of the saved keys; renaming one would cut a bank off from the amount
    /// already stored.
    /// </summary>
    static readonly (GameItem.GameItemType Type, string Name)[] PiggyBankContents =
    [
        (GameItem.GameItemType.Gem, "gem"),
        (GameItem.GameItemType.CardCollection, "card"),
        (GameItem.GameItemType.PieceCollection, "piece"),
    ];

    /// <summary>The bank's totals that are above 0, without odds.</summary>
    public List<GameItem> GetOwnedPiggyBankData(int piggyBankId) =>
        [
            .. PiggyBankContents
                .Select(content => new GameItem
                {
                    gameItemType = content.Type,
                    value = Count(PiggyBankKey(piggyBankId, content.Name)),
                })
                .Where(line => line.value > 0),
        ];

    public void AddOwnedPiggyBankData(int piggyBankId, List<GameItem> addGameItems)
    {
        foreach (var (type, name) in PiggyBankContents)
        {
            var key = PiggyBankKey(piggyBankId, name);
            // Several lines of one type are summed, each cast to an int first. Types missing from
            // the table are ignored.
            var added = addGameItems.Where(line => line.gameItemType == type).Sum(line => (int)line.value);
            UserSaveManager.SetInt(key, Count(key) + added);
        }
    }

    /// <summary>
    /// Stores 0, which GetOwnedPiggyBankData leaves out, and does not touch the unlock counts.
    /// </summary>
    public void ClearOwnedPiggyBankData(int piggyBankId)
    {
        foreach (var content in PiggyBankContents)
            UserSaveManager.SetInt(PiggyBankKey(piggyBankId, content.Name), 0);
    }

    public int GetPiggyBankUnlockCityCount(int piggyBankId) => Count(PiggyBankKey(piggyBankId, "unlock_city_count"));

    public void SetPiggyBankUnlockCityCount(int piggyBankId, int value) =>
        UserSaveManager.SetInt(PiggyBankKey(piggyBankId, "unlock_city_count"), value);

    public int GetPiggyBankUnlockLessonCount(int piggyBankId) =>
        Count(PiggyBankKey(piggyBankId, "unlock_lesson_count"));

    public void SetPiggyBankUnlockLessonCount(int piggyBankId, int value) =>
        UserSaveManager.SetInt(PiggyBankKey(piggyBankId, "unlock_lesson_count"), value);

    /// <summary>
    /// The gems of bank 2 are under "piggybank_2_gem".
    /// </summary>
    static string PiggyBankKey(int piggyBankId, string name) => $"piggybank_{piggyBankId}_{name}";
}
