/*
 * Fills a finished mall with a crowd, lets it run for a while and photographs it from one shop at
 * three zooms. It then aims far outside the grounds in four diagonal directions at two zooms each,
 * which makes eleven pictures in all.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The finished mall at three zooms, and what the camera sees at each of its limits.</summary>
sealed class FullMallTour : Tour
{
    const float OpeningSize = MallCamera.OpeningSize;
    const float BeyondTheLimits = 300;

    static readonly (string Name, int East, int North)[] Corners =
    [
        ("sw", -1, -1),
        ("nw", -1, 1),
        ("ne", 1, 1),
        ("se", 1, -1),
    ];

    protected override void Walk()
    {
        Game.Boot(MallSize.Full);
        Game.Crowd(200);
        Game.FastForward(40);
        foreach (float size in (float[])[MallCamera.NearestSize, OpeningSize, MallCamera.WidestSize])
        {
            Game.LookAt(GroundPlan.Shop(5).Centre, size);
            Shot($"size-{size}");
        }
        foreach (var (name, east, north) in Corners)
        foreach (float size in (float[])[OpeningSize, MallCamera.WidestSize])
        {
            // For sw the target is (-300, 0, -300), far past the grounds, so the picture shows
            // where the camera's limit stops it.
            Game.LookAt(new Vector3(east, 0, north) * BeyondTheLimits, size);
            Shot($"limit-{name}-{size}");
        }
    }
}
