/// <summary>
/// Which of the two games this process plays. The host chooses before the first scene. The school keeps its progress in
/// a store of its own, since its keys are the mall's and a city move there resets the mall's areas.
/// </summary>
public static class Launch
{
    /// <summary>The school's subfolder of the data folder, with its own save, log, lock, accounts and receipts.</summary>
    public const string SchoolFolder = "school";

    public static bool IsSchool { get; set; }

    /// <summary>The test scenes' launcher instead of a game, on a store of their own that holds no progress.</summary>
    public static bool IsTests { get; set; }

    /// <summary>
    /// The data folder that the player chose, which holds the mall's store and the school's folder, seen from the folder
    /// of the game being played; none for the test scenes.
    /// </summary>
    public static string? PlayersFolder(string gameFolder) =>
        IsTests ? null
        : IsSchool ? Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(gameFolder))
        : gameFolder;

    /// <summary>The scene that the loader opens when start-up is done.</summary>
    public static string FirstScene =>
        IsTests ? TestBench.LauncherScene
        : IsSchool ? SceneNames.School
        : SceneNames.Mall;

    /// <summary>The folder that this game's store lives in, under the data folder that the player chose.</summary>
    public static string DataFolder(string root) =>
        IsTests ? Path.Combine(root, TestBench.Folder)
        : IsSchool ? Path.Combine(root, SchoolFolder)
        : root;
}
