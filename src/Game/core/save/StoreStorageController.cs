namespace Storage;

/// <summary>The saved state of the store, the cards, the statues and the piggy banks, nearly all under flat keys.</summary>
public sealed partial class StoreStorageController : StorageControllerBase
{
    const string PiggyBankGivenBack = "IsOldUserPiggyBankDataGiveBack";

    static StoreStorageController? created;

    public StoreStorageController()
        : base("store_storage") =>
        created = created is null
            ? this
            : throw new InvalidOperationException("can not create StoreStorageController twice");

    public static StoreStorageController instance =>
        created ?? throw new InvalidOperationException("The storage manager has not woken yet.");

    public bool GetIsOldUserPiggyBankDataGiveBack() => data.ContainsKey(PiggyBankGivenBack);

    public void SetIsOldUserPiggyBankDataGiveBack()
    {
        data[PiggyBankGivenBack] = 1;
        StorageManager.instance.SaveAllData(true);
    }

    static int Count(string key) => Math.Max(LocalStore.GetInt(key), 0);
}
