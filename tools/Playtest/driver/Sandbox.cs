namespace Varnholt.Playtest;

/// <summary>
/// A machine with one data folder and one calendar, on which the game can be run again and again. The game keeps its
/// state in statics, so each run gets its own copy of the game's assemblies. Local variables that the body captures
/// are carried in and out, as long as their types are not the game's own (its enumerations and records only go in).
/// </summary>
public sealed class Sandbox : IDisposable
{
    readonly PlayOptions options;
    readonly bool isScratch;

    public Sandbox(PlayOptions? options = null)
    {
        this.options = options ?? new();
        isScratch = this.options.DataFolder is null;
        DataFolder = this.options.DataFolder ?? Directory.CreateTempSubdirectory("varnholt-").FullName;
        Directory.CreateDirectory(DataFolder);
        Now = this.options.Start;
    }

    public string DataFolder { get; }

    /// <summary>The date at which the next run starts: where the last one ended, unless moved on.</summary>
    public DateTime Now { get; set; }

    /// <summary>One run on a new machine.</summary>
    public static void Play(Action<Driver> body, PlayOptions? options = null)
    {
        using var sandbox = new Sandbox(options);
        sandbox.Run(body);
    }

    /// <summary>One life of the process. The engine is open, and the game starts when the body boots it.</summary>
    public void Run(Action<Driver> body)
    {
        var settings = options with { DataFolder = DataFolder, Start = Now };
        var end = Now;
        new GameContext().Run(() =>
        {
            var driver = new Driver(settings);
            body(driver);
            driver.End();
            end = driver.Now;
        });
        Now = end;
    }

    public void Dispose()
    {
        if (isScratch)
            Directory.Delete(DataFolder, recursive: true);
    }
}
