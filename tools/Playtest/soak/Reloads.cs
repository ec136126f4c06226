using System.Runtime.CompilerServices;

namespace Varnholt.Playtest;

/// <summary>The "reloads" verb: loads the mall again and again, with some play between, and checks that old ones are let go.</summary>
public sealed class Reloads(Driver game)
{
    const int Count = 20;

    /// <summary>Caches of meshes, texts and pictures go on filling, so the heap is never quite level.</summary>
    const double MostGrowthMb = 8;

    readonly ConditionalWeakTable<object, object?> leftBehind = [];

    public static void Run(PlayOptions options, string[] args) =>
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.Middle);
                var reloads = new Reloads(game);
                double[] heapMb = reloads.Play(Count, actionsBetween: 60);
                double growth = heapMb[^1] - heapMb[0];
                Console.WriteLine($"heap_mb: {string.Join(' ', heapMb.Select(size => $"{size:F1}"))}");
                Console.WriteLine($"heap_growth_mb: {growth:F1}");
                if (reloads.Holders() is [_, ..] holders)
                    throw new PlaytestFailure($"Old malls are held by\n  {string.Join("\n  ", holders)}");
                if (growth > MostGrowthMb)
                    throw new PlaytestFailure($"The heap grew by more than {MostGrowthMb} MB.");
            },
            options
        );

    /// <summary>Returns the size of the heap after each load.</summary>
    public double[] Play(int count, int actionsBetween)
    {
        var monkey = new Monkey(game, new(game.Options.Seed));
        var heapMb = new double[count];
        for (int i = 0; i < count; i++)
        {
            monkey.Browse(actionsBetween);
            Reload();
            heapMb[i] = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        }
        return heapMb;
    }

    /// <summary>The chains of fields by which anything of an earlier mall is still reached.</summary>
    public string[] Holders() => [.. Leaks.ChainsTo(held => leftBehind.TryGetValue(held, out _)).Distinct()];

    void Reload()
    {
        foreach (var root in Stage.Roots.Where(root => !root.SurvivesLoads))
        foreach (var node in root.Subtree(includeInactive: true))
            leftBehind.AddOrUpdate(node, null);
        Stage.Load(SceneNames.Start);
        game.Frames(2);
        game.WaitForMall();
    }
}
