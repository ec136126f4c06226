/*
 * Supplies the backdrop for the store's celebrations and builds two stand-alone screens. Stage and
 * Halo are used by the celebration scenes, while Reward combines Halo and Dimming in a screen of
 * its own. TooFewDiamonds has no shade and is just a toast.
 */
namespace Varnholt.Scenes;

/// <summary>The store's two small pop-ups, and the dimmed stage on which it celebrates.</summary>
public static class StorePopups
{
    /// <summary>Covers the game and stops the pointer. Starts hidden.</summary>
    public static Element Stage(params Element[] content) =>
        new Element("Stage").Fill().Holding([Dimming(), .. content]).Inactive();

    public static Element Halo() =>
        new Element("Halo").Holding(
            new Image(Flares.Glow, Theme.Gold.WithAlpha(0.7f)).Sized(760).Floating(),
            Kit.Rays(960, Theme.Gold.WithAlpha(0.6f))
        );

    public static SceneObject Reward()
    {
        // A function and not a value, because the gem and coin amounts need a label each, at the
        // same spot.
        static Label Amount() => Kit.Label(TextStyles.Jackpot.Sized(72)).At(Anchor.Center, 0, -250);

        var badge = Kit.Ribbon("subscription_gift", Theme.Video).Wide(560).At(Anchor.Center, 0, 320).IgnoringInput();
        // The popup refers to this keeper, and the screen below carries it as a component, so the
        // two must be the same object.
        var keeper = new RewardKeeper();
        var popup = new BuySuccessPanel
        {
            keeper = keeper,
            BigButton = new Button().Named("Continue").FillWindow().ClickedByEscape(),
            effect = Halo().Holding(new UiParticles(Particles.Sparkles(260))),
            spriteRenderer = Kit.Icon(null, 360),
            CoinAnim1 = Kit.Icon(Icons.Coins, 320).Rocking(6, 0.8f),
            CoinAnim2 = Kit.Icon(Icons.MoneyBag, 360).Rocking(6, 0.8f),
            GemDesc = Amount(),
            CoinDesc = Amount(),
            subscriptionUIObjectInBuySuccessPanel = badge.Attach(
                new SubscriptionUIObjectInBuySuccessPanel { ID = "reward" }
            ),
        };
        var hint = Kit.Text("store_tap_to_collect", TextStyles.Light).At(Anchor.Bottom, 0, 220).Pulsing();
        SceneObject[] parts =
        [
            popup.effect,
            popup.spriteRenderer,
            popup.CoinAnim1,
            popup.CoinAnim2,
            popup.GemDesc,
            popup.CoinDesc,
        ];
        // The order sets what lies on top: the shade comes first, and last the button that fills
        // the window, so a tap anywhere reaches it.
        return Kit.Screen("RewardPopup", CanvasOrder.Reward, [Dimming(), .. parts, badge, hint, popup.BigButton])
            .With(keeper, popup);
    }

    public static SceneObject TooFewDiamonds() =>
        Kit.Screen("TooFewDiamonds", CanvasOrder.Toast, Kit.Toast("gem_lack_title", Icons.Diamond))
            .With(new BuyFailPanel());

    /// <summary>
    /// Makes a new shade per call, since each screen needs its own, and gives it a colour that is
    /// 93% opaque.
    /// </summary>
    static Image Dimming()
    {
        var shade = Kit.Shade();
        shade.Color = Theme.Shade.WithAlpha(0.93f);
        return shade;
    }
}
