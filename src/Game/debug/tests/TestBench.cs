namespace Varnholt;

/// <summary>
/// The test scenes' bench. The launcher runs on a store of its own in the data folder, never the player's; each test
/// scene runs on a scratch store beside it, which is thrown away when the scene closes.
/// </summary>
public static class TestBench
{
    public const string LauncherScene = "tests";

    /// <summary>The launcher's subfolder of the data folder.</summary>
    public const string Folder = "tests";

    const string ScratchPrefix = "scratch-";

    static string? bench;
    static LogLevel benchFilter;
    static int opened;

    /// <summary>How far the launcher's list was scrolled when it was last left, for the way back.</summary>
    public static float LauncherOffset { get; set; }

    /// <summary>The folder of the scratch store in use, or null on the bench's own.</summary>
    public static string? Scratch { get; private set; }

    /// <summary>Saves the bench's store and moves to a new, empty one.</summary>
    public static void OpenScratch()
    {
        if (Scratch is not null)
            return;
        SaveAreas();
        LocalStore.Flush();
        bench = App.DataFolder;
        benchFilter = Log.Threshold;
        foreach (var left in Directory.GetDirectories(bench, ScratchPrefix + "*"))
            Delete(left);
        Scratch = Path.Combine(bench, $"{ScratchPrefix}{Environment.ProcessId}-{++opened}");
        Directory.CreateDirectory(Scratch);
        Use(Scratch);
    }

    /// <summary>Back to the bench's store, as it was before the scratch one opened, and the scratch one deleted.</summary>
    public static void CloseScratch()
    {
        if (Scratch is null || bench is null)
            return;
        string scratch = Scratch;
        Scratch = null;
        Use(bench);
        Log.Threshold = benchFilter;
        Delete(scratch);
    }

    /// <summary>
    /// The areas and the wallet live in memory: they follow the store that is open. The log stays the bench's, so that
    /// a scene's lines outlive its scratch store.
    /// </summary>
    static void Use(string folder)
    {
        App.OpenStore(folder, Clock.UtcNow);
        AreaBase.LoadAllStatusFromLocal();
        Wallet.RefreshPrefs();
    }

    static void SaveAreas()
    {
        AreaBase.SaveAllStatusToLocal();
        Wallet.SaveValueToLocal();
    }

    static void Delete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException failure)
        {
            Log.Error($"The scratch store {folder} could not be deleted: {failure.Message}");
        }
    }
}
