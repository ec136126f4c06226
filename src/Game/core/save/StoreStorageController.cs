namespace Storage;

/// <summary>The saved state of the store, the cards, the statues and the piggy banks, nearly all under flat keys.</summary>
public sealed partial class StoreStorageController : StorageControllerBase
{
    const string PiggyBankGivenBack = "IsOldUserPiggyBankDataGiveBack";

    public StoreStorageController()
        : base("store_storage") => MadeOnce<StoreStorageController>.Made(this);

    public static StoreStorageController instance => MadeOnce<StoreStorageController>.Instance;

    public bool GetIsOldUserPiggyBankDataGiveBack() => data.ContainsKey(PiggyBankGivenBack);

    public void SetIsOldUserPiggyBankDataGiveBack()
    {
        data[PiggyBankGivenBack] = 1;
        StorageManager.Instance.SaveAllData(true);
    }

    static int Count(string key) => Math.Max(LocalStore.GetInt(key), 0);
}
