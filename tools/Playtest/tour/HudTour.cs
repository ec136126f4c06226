/*
 * Pictures the new mall, the exit dialog that Escape brings up, and the curtain of a mode switch,
 * first closing and again 2.6 seconds later.
 */
namespace Varnholt.Playtest;

sealed class HudTour : Tour
{
    protected override void Walk()
    {
        Game.Boot();
        Game.Wait(2.5);
        Shot("new-mall");
        Game.Escape();
        Game.Wait(0.5);
        Shot("exit");
        Game.Tap("ExitDialog/Stay");
        Game.Wait(0.5);
        GameModeData.Instance.SwitchGameMode(GameModeData.GameMode.Normal);
        Game.Wait(0.55);
        Shot("curtain-closing");
        Game.Wait(2.6);
        Shot("curtain");
    }
}
