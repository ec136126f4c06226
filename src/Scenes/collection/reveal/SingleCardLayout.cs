/*
 * Lays out the screen that shows one card in the spotlight and then drops it into the backpack.
 * The panel drives the parts, and its flash trigger plays the bag's gulp, whose end closes the
 * panel.
 */
using static Varnholt.Scenes.RevealParts;

namespace Varnholt.Scenes;

static class SingleCardLayout
{
    public static Element Build()
    {
        var (backdrop, spotlight, bag, card) = (Backdrop(), Spotlight(), Bag(), new CardTile());
        var center = new Element("Center").Centred(Center);
        var panel = new OpenSingleCardPanel
        {
            mask = backdrop,
            bag = bag,
            panelCard = card.View,
            centerTransform = center,
            spotlight = spotlight,
            flash = bag.Attach(new Animator()),
            moveToCenterScale = CardStageLayout.CenterScale,
        };
        // The gulp starts at 0 and lasts 0.3 s, exactly the length of the clip, so the panel
        // closes once the bag is back in shape.
        panel
            .flash.State(RevealClips.Default)
            .State("Flash", new Clip(0.3f).Gulp(bag, 0).AtEnd(panel.ToClosePanel))
            .Trigger(OpenSingleCardPanel.FlashTrigger, to: "Flash");
        // The tap area comes last, over everything else. It is the plain one because the catcher
        // already sends Escape to GoOn.
        return Kit.Screen(
                "OpenSingleCardPanel",
                CanvasOrder.Reward,
                backdrop,
                spotlight.Owner,
                center,
                bag,
                card,
                TapArea()
            )
            .With(new EscapeCatcher(panel.GoOn), panel);
    }
}
