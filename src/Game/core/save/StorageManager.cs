/*
 * Reads each controller's JSON record from the key-value store as the controller is registered,
 * and writes the records back under the same keys on a save. Between saves the records live only
 * in the controllers. A save gathers them, the areas and the wallet before it flushes the store to
 * the disk, and then restarts the autosave interval.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Owns the storage controllers and saves the whole game, on request and every half minute.</summary>
public sealed class StorageManager : SingletonBehavior<StorageManager>
{
    const double AutosaveSeconds = 30;

    readonly List<StorageControllerBase> storageControllers = [];
    double saveTime;

    protected override void Wake()
    {
        base.Wake();
        RegisterStorageController(new StoreStorageController());
        RegisterStorageController(new VivovozStorageController());
        saveTime = Clock.RealTime;
    }

    protected override void Frame()
    {
        if (Clock.RealTime - saveTime > AutosaveSeconds)
            SaveAllData(true);
    }

    public void RegisterStorageController(StorageControllerBase storageController)
    {
        // The record is loaded before the controller joins the list, so a save cannot write an
        // empty one over the stored text.
        storageController.LoadStorageDataDict(ReadRecord(storageController.storageKey));
        storageControllers.Add(storageController);
    }

    /// <summary>For when the key-value store has been replaced by a download.</summary>
    public void ReloadRecords()
    {
        // Keeps the controller objects and replaces their records, so changes not yet saved are
        // dropped.
        foreach (var controller in storageControllers)
            controller.LoadStorageDataDict(ReadRecord(controller.storageKey));
    }

    /// <param name="isSave">Also write the key-value store to the disk.</param>
    public void SaveAllData(bool isSave)
    {
        // ExportJsonStr first lets listeners write their latest values into the record, then turns
        // it into text.
        foreach (var controller in storageControllers)
            UserSaveManager.SetString(controller.storageKey, controller.ExportJsonStr());
        AreaBase.SaveAllStatusToLocal();
        Wallet.SaveValueToLocal();
        if (isSave)
            LocalStore.Flush();
        // A save on request also puts off the next autosave by the full interval.
        saveTime = Clock.RealTime;
    }

    static JObject ReadRecord(string key)
    {
        var text = LocalStore.GetString(key);
        try
        {
            // An empty text does not parse, so it is taken as a new record and not logged as
            // damage.
            return text == "" ? [] : JObject.Parse(text);
        }
        catch (JsonException e)
        {
            Log.Error($"The saved record \"{key}\" is damaged and starts empty: {e.Message}");
            return [];
        }
    }
}
