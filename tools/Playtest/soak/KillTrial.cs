namespace Varnholt.Playtest;

/// <summary>The "kills" verb: kills a process that does nothing but flush, and checks what it leaves behind.</summary>
static class KillTrial
{
    const string VictimWord = "victim";
    const int KeyCount = 2000;
    const int LongestLifeMs = 25;

    public static void Run(PlayOptions options, string[] args)
    {
        if (args is [VictimWord])
            FlushForever(options.DataFolder!);
        if (args is not [var count] || !int.TryParse(count, out int kills))
            throw new PlaytestFailure("kills needs a number.");

        using var machine = new Sandbox(options);
        // The school's store is a folder of its own inside the player's.
        string folder = options.School ? Path.Combine(machine.DataFolder, Launch.SchoolFolder) : machine.DataFolder;
        Directory.CreateDirectory(folder);
        var chance = new Random(options.Seed);
        int generation = 0;
        int midWrite = 0;
        for (int i = 0; i < kills; i++)
        {
            Kill(folder, chance.Next(LongestLifeMs));
            midWrite += File.Exists(Path.Combine(folder, "save.json.tmp")) ? 1 : 0;
            generation = ReadWholeGeneration(folder, after: generation);
        }
        Console.WriteLine($"kills: {kills}\nkills_mid_write: {midWrite}\ngenerations: {generation}");
    }

    static void Kill(string folder, int afterMs)
    {
        using var victim = Workers.Start(new() { DataFolder = folder }, "kills", VictimWord);
        victim.StandardOutput.ReadLine();
        Thread.Sleep(afterMs);
        victim.Kill();
        victim.WaitForExit();
    }

    static void FlushForever(string folder)
    {
        App.Open(folder, DateTime.UtcNow);
        for (int generation = LocalStore.GetInt("0") + 1; ; generation++)
        {
            for (int key = 0; key < KeyCount; key++)
                LocalStore.SetInt($"{key}", generation);
            LocalStore.Flush();
            Console.WriteLine(generation);
        }
    }

    static int ReadWholeGeneration(string folder, int after)
    {
        App.Open(folder, DateTime.UtcNow);
        int[] generations = [.. Enumerable.Range(0, KeyCount).Select(key => LocalStore.GetInt($"{key}")).Distinct()];
        return generations is [var only] && only > after && SafeFile.Troubles.Count == 0
            ? only
            : throw new PlaytestFailure($"After generation {after} the save held {string.Join(", ", generations)}.");
    }
}
