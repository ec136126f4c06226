/*
 * Builds the tutorial's interface and its marks on the ground, and hands both to one
 * UserGuideController. View makes the shadows, the click blocker, the pointing hand and the two
 * dialogs, while Spot pairs a glow round a plot with the object that holds its tap component. The
 * shops, gate and car park must already hold those components, because they are looked up while
 * Build runs.
 */
namespace Varnholt.Scenes;

/// <summary>The tutorial: its layer over the interface, and its marks in the mall.</summary>
public static class GuideLayout
{
    public static IEnumerable<SceneObject> Build(SceneObject shops, SceneObject gate, SceneObject carPark)
    {
        var view = View();
        // Made before the controller, because each Spot call in its initializer adds a glow to
        // this object.
        var marks = new SceneObject("UserGuide");
        var sign = new SceneObject("ParkSign").At(SpotsSign.Place);
        var guide = new UserGuideController
        {
            userGuidePanel = view,
            StoreLevel1 = ShopSpot(0),
            StoreLevel2Unlock = ShopSpot(1),
            GateSpot = Spot(GatePlan.Building.Grown(1.5f), gate.GetBelow<GateClickManager>()!),
            ParkSpot = Spot(CarParkPlan.Lot, carPark.GetBelow<ParkingClickManager>()!),
            ParkSignFoucusObj = sign,
        };
        // The vignette is returned as a root of its own: it has its own canvas at the order of the
        // world marks, not the guide's.
        return [view.ShadowMask, view.Owner, marks.Holding(sign).With(guide)];

        // First throws if no tap area below the shops has this index, so those of index 0 and 1
        // must exist by now.
        GuideSpot ShopSpot(int index) =>
            Spot(GroundPlan.Shop(index), shops.AllBelow<ShopClickManager>().First(tap => tap.index == index));

        // One glow serves as both focus and highlight, so switching either one switches the same
        // object.
        GuideSpot Spot(Plot plot, Component tapArea)
        {
            var glow = GuideGlow.Around(plot);
            marks.Add(glow);
            return new(Focus: glow, Highlight: glow, tapArea.Owner);
        }
    }

    static UserGuidePanel View()
    {
        var vignette = new Image(Sprite.Load("guide/vignette")) { KeepsAspect = false }
            .Named("GuideShadow")
            .With(new Canvas(CanvasOrder.WorldMarks) { SpansWindow = true, TakesInput = false });
        var shadow = new Image(Theme.Shade).Named("Shadow").FillWindow().IgnoringInput().Inactive();
        var blocker = new Element("Blocker") { BlocksInput = true }
            .FillWindow()
            .Inactive();
        var bigButton = new Button().Named("Continue").FillWindow();
        var (top, bottom) = (GuideDialogLayout.Build(onTop: true), GuideDialogLayout.Build(onTop: false));
        var dialogue = new Element("Dialogue").Fill().Holding(bigButton, top.Owner, bottom.Owner).Inactive();
        var hand = Hand();
        return Kit.Screen("Guide", CanvasOrder.Guide, shadow, blocker, hand.Owner, dialogue)
            .Attach(
                new UserGuidePanel
                {
                    ShadowMask = vignette.Inactive(),
                    ShadowMask_ui = shadow,
                    BlockClickMask = blocker,
                    Hand = hand,
                    DialogContainer = dialogue,
                    BigButton = bigButton,
                    TopDialog = top,
                    BottomDialog = bottom,
                }
            );
    }

    /// <summary>The glove rests, taps the target with its fingertip, and a ring spreads from the spot.</summary>
    static GuideHand Hand()
    {
        Vector2 rest = new(75, -70),
            stroke = new(-20, 20);
        var glove = new Image(Sprite.Load("guide/hand")).Floating().At(Anchor.Center, rest.X, rest.Y);
        var ring = new Image(Flares.Ring, Theme.Gold).Sized(130).Floating();
        // The glove rests until 0.4, reaches the spot at 0.7 and is back at 1. The ring starts
        // from nothing at 0.7 and grows to 0.6 by the loop's end, where the next round picks it up
        // at 0.6, so the seam does not show. Its alpha is full up to a share of 0.5, 0.8 at 0.6
        // and 0 at 1, which hides the drop back to 0 between 0.69 and 0.7.
        var tap = new Clip(1, loops: true)
            .Value(share => glove.AnchoredPosition = rest + stroke * share, (0, 0), (0.4f, 0), (0.7f, 1), (1, 0))
            .Value(
                share => (ring.LocalScale, ring.Alpha) = (new(share), 2 - 2 * Math.Max(share, 0.5f)),
                (0, 0.6f),
                (0.3f, 1),
                (0.69f, 1),
                (0.7f, 0),
                (1, 0.6f)
            );
        return new Element("Hand")
            .Sized(0)
            .Floating()
            .IgnoringInput()
            .Holding(ring, glove)
            .With(new Animator().State("Tap", tap))
            .Inactive()
            .Attach(new GuideHand());
    }
}
