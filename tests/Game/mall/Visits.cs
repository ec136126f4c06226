using Varnholt.Scenes;

namespace Varnholt.Tests;

static class Visits
{
    /// <summary>Brings a place into view, taps it, and waits for whatever that opens.</summary>
    public static void Visit(this Driver game, string target, Plot place)
    {
        CameraController.Instance.MoveToTarget(place.Centre, 100);
        game.Wait(0.5);
        game.Tap(target);
        game.Wait(0.6);
    }
}
