namespace Storage;

public sealed partial class StoreStorageController
{
    static readonly string[] PiggyBankContents = ["gem", "card", "piece"];

    public void ClearOwnedPiggyBankData(int piggyBankId)
    {
        foreach (var content in PiggyBankContents)
            UserSaveManager.SetInt(PiggyBankKey(piggyBankId, content), 0);
    }

    public int GetPiggyBankUnlockCityCount(int piggyBankId) => Count(PiggyBankKey(piggyBankId, "unlock_city_count"));

    public void SetPiggyBankUnlockCityCount(int piggyBankId, int value) =>
        UserSaveManager.SetInt(PiggyBankKey(piggyBankId, "unlock_city_count"), value);

    public int GetPiggyBankUnlockLessonCount(int piggyBankId) =>
        Count(PiggyBankKey(piggyBankId, "unlock_lesson_count"));

    public void SetPiggyBankUnlockLessonCount(int piggyBankId, int value) =>
        UserSaveManager.SetInt(PiggyBankKey(piggyBankId, "unlock_lesson_count"), value);

    static string PiggyBankKey(int piggyBankId, string name) => $"piggybank_{piggyBankId}_{name}";
}
