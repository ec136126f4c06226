using System.Runtime.CompilerServices;

namespace Varnholt.Playtest;

/// <summary>The "reloads" verb: loads the mall again and again, with some play between, and checks that old ones are let go.</summary>
public sealed class Reloads(Driver game)
{
    const int Count = 20;

    /// <summary>Caches of meshes, texts and pictures go on filling, so the heap is never quite level.</summary>
    const double MostGrowthMb = 8;

    /// <summary>A slot such as the last video's callback holds on to one mall, until it is filled again.</summary>
    const int MostMallsHeld = 3;

    readonly ConditionalWeakTable<object, object> leftBehind = [];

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
                string[] holders = reloads.Holders();
                Console.WriteLine($"old_malls_held: {holders.Length}");
                if (holders.Length > MostMallsHeld)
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
            // There is no renderer here to take the pictures that were asked for.
            CameraPicture.ClearDue();
            heapMb[i] = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        }
        return heapMb;
    }

    /// <summary>For each earlier mall of which anything is still reached, a chain of fields that reaches it.</summary>
    public string[] Holders()
    {
        // The pointer remembers what it was over until it moves.
        game.MovePointer(Vector2.One);
        return
        [
            .. Leaks
                .ChainsTo(held => MallOf(held) is not null)
                .DistinctBy(leak => MallOf(leak.Held))
                .Select(leak => leak.Chain),
        ];
    }

    object? MallOf(object held) => leftBehind.TryGetValue(held, out object? mall) ? mall : null;

    void Reload()
    {
        object mall = new();
        foreach (var root in Stage.Roots.Where(root => !root.SurvivesLoads))
        foreach (var node in root.Subtree(includeInactive: true))
            leftBehind.AddOrUpdate(node, mall);
        Stage.Load(SceneNames.Start);
        game.Frames(2);
        game.WaitForMall();
    }
}
