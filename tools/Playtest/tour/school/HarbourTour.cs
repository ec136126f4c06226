/*
 * Spawns a pier with its sea and a strip of shore, puts a person on each landing, and then drives
 * one ferry through its voyage by setting triggers on its animator. The pictures are taken at
 * fixed waits after each trigger, so the waits have to follow the length of the animations. The
 * ferry's mooring callback counts into a local variable, which is checked before the ferry is sent
 * away.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The school's pier with its ferry sailing in, alongside with its bell swinging, and steaming away.</summary>
sealed class HarbourTour : SchoolTour
{
    protected override void Walk()
    {
        var camera = SchoolStudio.Open(16, Palette.Water);
        var pier = SchoolPlan.Pier.Centre;
        camera.Owner.Position = pier + new Vector3(-4, 0, -6);
        Stage.Spawn(
            new SceneObject("Harbour").Holding(
                new SceneObject("Sea").At(pier).Showing(SchoolPierModels.Sea(200, 200)).Static(),
                new SceneObject("Pier").At(pier).Showing(SchoolPierModels.Pier).Static(),
                new SceneObject("Shore")
                    .At(SchoolPlan.Shore + 30, Terrain.PavingLevel, pier.Z)
                    .Showing(new Mesh(m => m.Block((0, -1.2, 0), (60, 1.2, 120), Palette.Grass, top: Palette.Paving)))
            )
        );
        int moored = 0;
        var ferry = FerryVoyage.Build(onComing: () => { }, onMoored: () => moored++);
        ferry.Berth.Position = Moorings.Berth with { Y = SchoolPlan.SeaLevel };
        Stage.Spawn(ferry.Berth);
        // Each landing takes the look at its own index, so there must be at least as many shopper
        // looks as landings.
        var marks = new SchoolPaths()
            .Landings.Select((point, i) => Stage.Spawn(new Person(Looks.Shoppers[i]).At(point.Position)))
            .ToArray();
        ShotAfter(0.5, "pier");

        ferry.Animator.SetTrigger(School.ShipController.ToComing);
        ShotAfter(3.5, "coming");
        ShotAfter(5, "alongside");
        // The two waits since the trigger give the ferry 8.5 seconds to tie up. A count of 0 means
        // that the callback has not come by then, and 2 that it came twice.
        if (moored != 1)
            throw new PlaytestFailure($"The ferry tied up {moored} times.");
        camera.Size = 7;
        ShotAfter(0.1, "alongside-close");
        camera.Size = 16;
        ferry.Animator.SetTrigger(School.ShipController.ToLeaving);
        ShotAfter(2, "turning");
        ShotAfter(3, "leaving");
        foreach (var mark in marks)
            mark.Destroy();
    }
}
