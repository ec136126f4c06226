/*
 * Assembles the gate from the canopy, the exit arch and two level switches that complement each
 * other. At level n the first shows n open lanes and the second puts barriers in the rest, so both
 * have to cover the same levels. The GateController holds just the first, and the second hangs on
 * that through SameActionObjects. The lines of visitors are passed in, one for each open lane.
 */
namespace Varnholt.Scenes;

/// <summary>The entrance, lane by lane under its canopy, and the exit beside it.</summary>
public static class GateLayout
{
    public static SceneObject Build(GateWays ways)
    {
        SceneObject[] lanes = [.. ways.Lanes.Select((line, lane) => OpenLane(lane, line))];
        var levels = Levels.Growing("Lanes", lanes);
        // Look n closes lanes n and up, counted from 0: level 1 leaves lane 0 open, and the last
        // look is empty because no lane remains.
        var closed = Levels.OneOf("ClosedLanes", 1, Enumerable.Range(1, GatePlan.Lanes).Select(ClosedLanes));
        levels.SameActionObjects.Add(closed);
        return new SceneObject("Gate")
            .Holding(Canopy(), Exit(), levels.Owner, closed.Owner)
            .With(new GateController { gateBuildingConfig = levels });
    }

    /// <summary>
    /// The tap box is 7 high around a centre at 3.5, so it starts at the ground.
    /// </summary>
    static SceneObject Canopy() =>
        new SceneObject("Canopy")
            .Showing(GateModels.Canopy)
            .Tappable(new BoxCollider { Center = new(0, 3.5f, -0.5f), Size = new(GatePlan.Building.Width, 7, 4) })
            .With(new GateClickManager())
            .Static()
            .Holding(Lettering.OnWall("gate_sign", 8.2f, 1.25f, Theme.Gold).At(GateModels.SignFace));

    static SceneObject Exit() =>
        new SceneObject("ExitArch")
            .At(GroundPlan.Exit.Centre)
            .Showing(GateModels.ExitArch)
            .Static()
            .Holding(Lettering.OnWall("gate_exit", 3, 0.8f, Color.White).At(GateModels.ExitFace));

    /// <summary>
    /// The line has to carry a VarnPath.Queue for the turnstile. It is a sibling of the booth, not
    /// its child, so the booth's shift to LaneX does not move it.
    /// </summary>
    static SceneObject OpenLane(int lane, SceneObject line)
    {
        var attendant = new Person(Looks.Staff(Palette.Navy, lane)).Doing(Poses.Wait).At(1.1f, 0, -0.4f).Turned(205);
        var sound = SoundRig.Place(
            $"Turnstile{lane}",
            lane % 2 == 0 ? EnvironmentSFXType.gate1 : EnvironmentSFXType.gate2
        );
        var sparkles = new SceneObject("Sparkles").At(0, 2, -1).With(Particles.Sparkles(2.5f)).Inactive();
        var arm = new SceneObject("Arm")
            .At(GateModels.Hinge)
            .Showing(GateModels.Arm)
            .With(
                new Turnstile
                {
                    line = line.Require<VarnPath.Queue>(),
                    beep = sound.Require<Sound3DComponent>(),
                    sparkles = sparkles,
                }
            );
        var booth = new SceneObject("Booth").At(GatePlan.LaneX(lane), 0, 0).Showing(GateModels.OpenLane).Static();
        return new SceneObject($"Lane{lane}").Holding(booth.Holding(attendant, arm, sound, sparkles), line);
    }

    static SceneObject ClosedLanes(int open) =>
        new SceneObject($"From{open}")
            .Holding(
                Enumerable
                    .Range(open, GatePlan.Lanes - open)
                    .Select(lane =>
                        new SceneObject("Closed").At(GatePlan.LaneX(lane), 0, 0).Showing(GateModels.ClosedLane)
                    )
            )
            .Static();
}
