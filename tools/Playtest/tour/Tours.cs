/*
 * Finds the tours by reflection and runs those asked for. Take reads a folder and then names: one
 * name runs here through TakeOne, while several or none go to workers, each started with the same
 * verb, the folder and a single name. Failed names are gathered and reported together at the end.
 */
namespace Varnholt.Playtest;

/// <summary>The "tour" verb.</summary>
static class Tours
{
    public static void Take(PlayOptions options, string[] args)
    {
        if (args is not [var folder, .. var wanted])
            throw new PlaytestFailure("tour needs a folder for its pictures.");
        // Keys are class names in lower case without Tour, so GroundsTour is asked for as grounds.
        // Abstract bases cannot be created and are left out.
        var all = typeof(Tour)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
            .ToDictionary(Tour.NameOf);
        if (wanted.FirstOrDefault(name => !all.ContainsKey(name)) is { } unknown)
            throw new PlaytestFailure($"No tour is called {unknown}. There are: {string.Join(' ', all.Keys.Order())}");

        Directory.CreateDirectory(folder);
        // A tour named alone is taken in its own game; all of them, in the game that the options choose.
        if (wanted is [var only])
        {
            // The tour's own kind overrides the school option that was given.
            TakeOne(only, all[only].FullName!, options with { School = Tour.IsOfSchool(all[only]) }, folder);
            return;
        }
        string[] names =
            wanted.Length > 0
                ? wanted
                :
                [
                    .. all.Where(tour => Tour.IsOfSchool(tour.Value) == options.School)
                        .Select(tour => tour.Key)
                        .Order(),
                ];
        string[] failed = Workers.Failures(names, name => Workers.Start(options, "tour", folder, name));
        Console.WriteLine($"tours: {names.Length}");
        if (failed.Length > 0)
            throw new PlaytestFailure($"These tours: {string.Join(' ', failed)}");
    }

    static void TakeOne(string name, string className, PlayOptions options, string folder)
    {
        var began = DateTime.UtcNow;
        try
        {
            Sandbox.Play(
                game => ((Tour)Activator.CreateInstance(Type.GetType(className)!)!).Take(game, folder),
                options
            );
        }
        finally
        {
            // Runs after a failed tour too, so its pictures still reach the sheet. The folder may
            // hold pictures from an earlier run: those written before the start are dropped, and
            // write times keep the rest in walking order.
            var files = Directory.GetFiles(folder, $"{name}-*.png").OrderBy(File.GetLastWriteTimeUtc);
            string[] pictures = [.. files.Where(file => File.GetLastWriteTimeUtc(file) >= began)];
            ContactSheet.Save(pictures, Path.Combine(folder, $"sheet-{name}"));
            Console.WriteLine($"{name}: {pictures.Length} pictures in {(DateTime.UtcNow - began).TotalSeconds:0} s");
        }
    }
}
