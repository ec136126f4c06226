/*
 * Builds the dormitory's object tree and the table of stages that says what is visible after each
 * purchase. Build makes a finished room and a building site for every bedroom at the same spot,
 * then Stages lists which of each pair to show or hide. Rooms and sites all start inactive, so a
 * stage has to be applied before any appear. The returned parts give callers the beds, buttons and
 * counter to attach behaviour to.
 */
namespace Varnholt.Scenes;

/// <summary>
/// The dormitory on its plot: the shell, and for each bedroom its built look with six beds or its building site with
/// the button that builds it. Its stage is the number of rooms built.
/// </summary>
public static class DormitoryRig
{
    const float FlickerSeconds = 0.9f;
    const float ButtonHeight = 2.6f;
    const float CounterHeight = 7.5f;

    /// <summary>One bed, with its two looks, both on its object.</summary>
    /// <param name="Leave">Twinkles at its room's fireplace as its student vanishes there on going home.</param>
    public sealed record Bed(
        SceneObject Node,
        SceneObject Made,
        SceneObject Unmade,
        int Room,
        int Place,
        ParticleEmitter Leave
    );

    public sealed record Parts(
        SceneObject Root,
        BuildingConfig Stages,
        Bed[] Beds,
        DormitorySigns.Button[] Buttons,
        DormitorySigns.Counter Counter
    );

    /// <param name="byRoom">Shown and hidden with the room of their index: the beds' ways.</param>
    public static Parts Build(SceneObject[]? byRoom = null)
    {
        var rooms = new List<SceneObject>();
        var sites = new List<SceneObject>();
        var beds = new List<Bed>();
        var buttons = new List<DormitorySigns.Button>();
        foreach (int room in Enumerable.Range(0, DormitoryPlan.Rooms))
        {
            // One emitter serves the whole room: every bed made here refers to it, and it is
            // placed once, by the fireplace.
            var leave = Particles.StarBurst(0.9f);
            var roomBeds = Enumerable
                .Range(0, DormitoryPlan.BedsInRoom)
                .Select(place => MakeBed(room, place, leave))
                .ToList();
            beds.AddRange(roomBeds);
            rooms.Add(
                new SceneObject($"Room{room}")
                    .At(DormitoryPlan.Room(room))
                    .Holding(
                        new SceneObject("Walls").Showing(DormitoryModels.Room(room)).Static(),
                        Fire(room),
                        new SceneObject("Leave")
                            .At(DormitoryModels.Flame(room) + new Vector3(0, 0.6f, -0.6f))
                            .With(leave)
                    )
                    .Holding(roomBeds.Select(bed => bed.Node))
            );
            // The number passed is how many beds the earlier rooms hold: with six beds a room,
            // room 2 gets 12 and room 0 gets 0.
            var button = DormitorySigns.BuildButton(room * DormitoryPlan.BedsInRoom);
            button.Node.At(0, ButtonHeight, 0);
            buttons.Add(button);
            sites.Add(
                new SceneObject($"Site{room}")
                    .At(DormitoryPlan.Room(room))
                    .Holding(new SceneObject("Plot").Showing(DormitoryModels.Site(room)).Static(), button.Node)
            );
        }
        var stages = Stages(rooms, sites, byRoom ?? []);
        var counter = DormitorySigns.BuildCounter();
        // The with expression changes a copy, keeping the door's X while lifting the counter and
        // moving it one unit inwards from the door.
        counter.Node.At(DormitoryPlan.Door with { Y = CounterHeight, Z = DormitoryPlan.Door.Z + 1 });
        var root = new SceneObject("Dormitory")
            .At(SchoolPlan.Dormitory.Centre)
            .Holding(new SceneObject("Shell").Showing(DormitoryModels.Shell).Static(), stages.Owner, counter.Node)
            .Holding(
                Lettering
                    .OnWall("dormitory_sign", 5.2f, 0.6f, Color.White)
                    .At(DormitoryPlan.Door + new Vector3(0, 3.55f, -0.27f))
            );
        return new(root, stages, [.. beds], [.. buttons], counter);
    }

    /// <summary>Stage n: the first n rooms built, and the sites of the rest with their buttons.</summary>
    static BuildingConfig Stages(List<SceneObject> rooms, List<SceneObject> sites, SceneObject[] alongside)
    {
        // A room with an entry in alongside is grouped with it, so both switch together. Rooms
        // past the end of that array stand alone, which is why an empty array works.
        var built = rooms.Select((room, i) => i < alongside.Length ? new[] { room, alongside[i] } : [room]).ToArray();
        // There is one more stage than rooms, because stage 0 has none built. With five rooms,
        // stage 2 shows rooms 0 and 1 with sites 2 to 4, and hides rooms 2 to 4 with sites 0 and
        // 1. Each entry names every room and site once, so stages can be applied in any order.
        var entries = Enumerable
            .Range(0, DormitoryPlan.Rooms + 1)
            .Select(stage => new BuildingConfig.LevelConfig(
                stage,
                ShowList: [.. built.Take(stage).SelectMany(room => room), .. sites.Skip(stage)],
                HideList: [.. built.Skip(stage).SelectMany(room => room), .. sites.Take(stage)]
            ));
        // Only rooms and sites are parented and deactivated here; the alongside objects keep their
        // own parent and starting state.
        return new SceneObject("Stages")
            .Holding([.. rooms.Select(room => room.Inactive()), .. sites.Select(site => site.Inactive())])
            .Attach(new BuildingConfig { levelConfig = [.. entries] });
    }

    /// <summary>At its place in the room, its head to the nearer side wall.</summary>
    static Bed MakeBed(int room, int place, ParticleEmitter leave)
    {
        // The index wraps round the colours just as DormitoryModels.Room does, so blankets match
        // their room's trim.
        var color = DormitoryModels.RoomColors[room % DormitoryModels.RoomColors.Length];
        var made = new SceneObject("Made").Showing(DormitoryModels.MadeBed, color);
        var unmade = new SceneObject("Unmade").Showing(DormitoryModels.UnmadeBed, color).Inactive();
        // The plan gives bed positions from the building's middle, but the node hangs under its
        // room, so the room's position is subtracted. The first half of the places turn 90 and the
        // rest -90, putting heads at opposite walls.
        var node = new SceneObject($"Bed{place}")
            .At(DormitoryPlan.Bed(room, place) - DormitoryPlan.Room(room))
            .Turned(place < DormitoryPlan.BedsInRoom / 2 ? 90 : -90)
            .Holding(made, unmade);
        return new(node, made, unmade, room, place, leave);
    }

    static SceneObject Fire(int room)
    {
        var flames = new SceneObject("Flames").Showing(DormitoryModels.Flames);
        // The scale ends where it began, so the loop does not jump in size. The turn of 72 degrees
        // is a fifth of a circle, which brings the five-sided middle cone back onto itself.
        var flicker = new Clip(FlickerSeconds, loops: true)
            .Stretch(
                flames,
                (0, new Vector3(1, 1, 1), Ease.InOutSine),
                (0.3f, new Vector3(1.1f, 0.8f, 1.05f), Ease.InOutSine),
                (0.55f, new Vector3(0.9f, 1.2f, 0.95f), Ease.InOutSine),
                (FlickerSeconds, new Vector3(1, 1, 1))
            )
            .Turn(flames, Vector3.UnitY, (0, 0), (FlickerSeconds, 72));
        return new SceneObject("Fire")
            .At(DormitoryModels.Flame(room))
            .Holding(flames)
            .With(new Animator().State("Burning", flicker));
    }
}
