/*
 * Marks out lanes along three walks outside the fence and sets up the people who are spawned
 * there. The Walks table drives it all: BothWays doubles it into six directed walks, Build
 * registers a lane for each with the mall's paths, and Subways stands a stair at each starting
 * point. A walk added to the table therefore gets both its lanes and both its stairs.
 */
using static Varnholt.Scenes.GroundPlan;

namespace Varnholt.Scenes;

/// <summary>Townspeople who walk past outside the fence, from one subway stair to another.</summary>
static class PassersBy
{
    /// <summary>People keep this far to their right of the middle of a walk.</summary>
    const float KeepRight = 0.45f;

    static readonly (Vector3 From, Vector3 To)[] Walks =
    [
        (new(Shore + 2.3f, 0, -5), new(Shore + 2.3f, 0, Mall.North + 1)),
        (new(Mall.East + 2.1f, 0, -12), new(Mall.East + 2.1f, 0, Mall.North + 1)),
        (new(Road.West + 12, 0, Highway.PavementZ - .3f), new(Road.East - 12, 0, Highway.PavementZ - .3f)),
    ];

    /// <summary>
    /// Each reversed copy makes the far end a starting point too, so both ends get a stair.
    /// </summary>
    static IEnumerable<(Vector3 From, Vector3 To)> BothWays => Walks.Concat(Walks.Select(walk => (walk.To, walk.From)));

    public static SceneObject Build(CityLook look, MallPaths paths)
    {
        foreach (var (from, to) in BothWays)
        {
            // The offset turns with the direction: a walk towards +Z shifts 0.45 towards +X and
            // its reverse 0.45 towards -X, so opposite lanes lie 0.9 apart. The two ends must
            // differ, or the direction has no length to normalize.
            var aside = Vector3.Cross(Vector3.UnitY, Vector3.Normalize(to - from)) * KeepRight;
            paths.Stroll(from + aside, to + aside);
        }
        return Grounds
            .Scenery("PassersBy", m => Subways(m, look))
            .With(
                new WanderPersonPool { personTemplate = Walker },
                new WanderPersonManager
                {
                    can_show_city_index = [0, 1, 2, 3, 4],
                    MaxWanderPersonCount = 18,
                    GenerateWanderPersonInterval = 2.5f,
                }
            );
    }

    /// <summary>
    /// Handed to the pool as a method, so that each call rolls its own look and speed.
    /// </summary>
    static SceneObject Walker() =>
        new Person(Rng.Pick(Looks.Shoppers))
            .Doing(Poses.Walk)
            .With(new WanderPerson { moveSpeed = Rng.Range(2.1f, 2.7f) });

    static void Subways(MeshBuilder m, CityLook look)
    {
        // The stair stands on the middle line, not on a lane, and its yaw follows the walk: 0
        // towards +Z, 90 towards +X, 180 towards -Z.
        foreach (var (from, to) in BothWays)
            m.Stand(
                Ornaments.Subway,
                from.X,
                from.Z,
                float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Z - from.Z)),
                paint: look.Accent
            );
    }
}
