/*
 * Builds a reduced school for tests that need the hub but not the whole scene. Enter boots the
 * game, then defines and loads a scene made of the hub's screen, the sound rig and the parts a
 * test passes in. Each part is a function that receives the hub and returns an object to place
 * beside it.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

/// <summary>The school's hub with its flights and its reward window, and whatever else a test stands beside them.</summary>
static class SchoolScenes
{
    public static void Enter(Driver game, params Func<GameCanvasManager, SceneObject>[] parts)
    {
        game.Boot();
        // The parts are captured here and called only when the scene is built, so they run after
        // Boot.
        Stage.Define(SceneNames.School, () => Scene(parts));
        Stage.Load(SceneNames.School);
        game.Frames(3);
    }

    static IEnumerable<SceneObject> Scene(Func<GameCanvasManager, SceneObject>[] parts)
    {
        // The counter is where both flights are aimed, so it needs a real size and place, unlike
        // the plain cover.
        var (mask, cover, counter) = (
            PanelStage.DimMask(),
            new Element().Inactive(),
            new Element("Counter").Sized(80).At(Anchor.TopLeft, 120, -80)
        );
        var (coins, diamonds) = (
            Flights.Build(Icons.Coin, Theme.Gold, counter),
            Flights.Build(Icons.Diamond, Theme.Gold, counter)
        );
        var hub = new GameCanvasManager
        {
            Mask = mask,
            LoadingMask = cover,
            IconListConfig = ClassroomIcons.Build(),
            coinAnimation = coins,
            diamondAnimation = diamonds,
        };
        yield return Kit.Screen("Hub", CanvasOrder.Hud, mask, cover, counter, coins.Owner, diamonds.Owner).With(hub);
        yield return SchoolSoundLayout.Rig();
        // Built in the order given and all with the same hub, so that a part can attach itself to
        // it.
        foreach (var part in parts)
            yield return part(hub);
    }
}
