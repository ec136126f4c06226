/*
 * Turns the command line into a running game and its end into an exit code. Help and a saved game
 * give 0, a crash or a failed save gives 1, and a start failure gives 2. Start failures pass
 * through the inner catch to the outer one, and so leave no crash report.
 */
using Varnholt.Desktop;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.WantsHelp)
    {
        Console.WriteLine(LaunchOptions.Usage);
        return 0;
    }
    Launch.IsSchool = options.School;
    Launch.IsTests = options.Tests;
    // Held until the inner method has returned, so the lock also covers the save made while
    // closing.
    using var folderLock = DataFolderLock.Take(options.GameFolder);
    return Play(options);
}
catch (StartFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    return 2;
}

static int Play(LaunchOptions options)
{
    try
    {
        CodeWarmer.Start();
        Display.Open(options.Size);
        Machine.Describe();
        App.Open(options.GameFolder, DateTime.UtcNow);
        new GameWindow().Run();
    }
    catch (Exception crash) when (crash is not StartFailure)
    {
        // The game's own exceptions end in the log. This is the host's, so the game is sound and can still be saved.
        string report = Path.Combine(options.GameFolder, "crash.log");
        // The report is written before the game is closed, so the details are on disk even if
        // closing fails too.
        SafeFile.Write(
            report,
            System.Text.Encoding.UTF8.GetBytes($"{DateTime.UtcNow:u} version {App.Version}\n{crash}\n")
        );
        Console.Error.WriteLine($"The game has crashed: {crash.Message}\nThe details are in {report}.");
        App.Close();
        return 1;
    }

    bool saved = App.Close();
    Display.Close();
    if (!saved)
        Console.Error.WriteLine(
            $"The game could not be saved in {options.GameFolder}. The last good save is still there."
        );
    return saved ? 0 : 1;
}
