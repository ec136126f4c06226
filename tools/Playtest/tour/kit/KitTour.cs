/*
 * Photographs the sample screens one set after another, then the flight of coins and diamonds over
 * the running game. A set is destroyed as soon as its picture is taken, so that the next one does
 * not share the window with it.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

sealed class KitTour : Tour
{
    protected override void Walk()
    {
        Game.Boot();
        Wallet.AddMoney(48_250_000, isShow: true);
        Wallet.AddDiamond(320, isShow: true);

        Show("upgrades", Dimming(), KitSamples.Upgrades());
        Show("parts", Dimming(), KitSamples.Parts());
        Show("question", KitSamples.Question());
        Show("window", KitSamples.Window());
        Show("hud", KitSamples.Hud());
        Show("icons", Dimming(), KitSamples.IconSheet());
        Show("scripts", Dimming(), KitSamples.Scripts());

        var payer = new SceneObject("Payer").At(
            Camera.Main!.ScreenToGround(Screen.Size * new Vector2(0.7f, 0.3f))!.Value
        );
        Stage.Spawn(payer);
        FloatingAmounts.Over(payer).Play(12_400, gem: 3);
        GamePSManager.Instance.PlayCoinAddAnim();
        ShotAfter(0.3, "coins-set-off");
        Game.Wait(0.4);
        // The diamonds start about 0.7 s after the coins (0.3 + 0.4). The next picture therefore
        // falls at 1.02 s for the coins but 0.32 s for the diamonds, and the last one at 0.77 s
        // for the diamonds.
        GamePSManager.Instance.PlayDiamondAddAnim();
        ShotAfter(0.32, "coins-land");
        ShotAfter(0.45, "diamonds-gather");
    }

    static Element Dimming() => Kit.Screen("Dimming", CanvasOrder.Panel, Kit.Shade());

    void Show(string name, params Element[] screens)
    {
        foreach (var screen in screens)
            Stage.Spawn(screen);
        Game.Frames(2);
        Shot(name);
        foreach (var screen in screens)
            screen.DestroyNow();
    }
}
