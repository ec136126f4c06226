/*
 * Shows the diamonds won from a chest and flies them to the counter in the banner. Build makes the
 * screen, hidden at first, and its panel; Heap makes the picture with the amount and its two
 * clips. The first clip pops the heap out of the chest and reports its end to the GemStackImage;
 * the second carries it to the counter and ends by switching the screen off.
 */
using static Varnholt.Scenes.RevealParts;

namespace Varnholt.Scenes;

/// <summary>A screen of its own, as the diamonds are still on their way when the reveal has closed.</summary>
static class GemStageLayout
{
    /// <summary>The banner's diamond, from the middle of the window's top edge.</summary>
    static readonly Vector2 Counter = new(-44, -54);

    public static OpenTreasureGemsPanel Build()
    {
        var (spotlight, next, skip) = (Spotlight(), TapAreaForEscape(), SkipButton());
        var title = Title("reveal_diamonds", Theme.Navigate);
        // One above the reward order, so it is drawn over the reveal. It is made before the heap
        // because the heap's last callback switches it off.
        var screen = Kit.Screen("GemReveal", CanvasOrder.Reward + 1).Inactive();
        var heap = Heap(title, onGone: () => screen.Active = false);
        return screen
            .Holding(spotlight.Owner, title, heap.Owner, next, skip)
            .Attach(
                new OpenTreasureGemsPanel
                {
                    SkipBtn = skip,
                    ClickForNextBtn = next,
                    gemStackImage = heap,
                    spotlight = spotlight,
                    Tint = Theme.Diamond,
                }
            );
    }

    static GemStackImage Heap(Element title, Action onGone)
    {
        var picture = Kit.Icon(null, 440).Floating().Rocking(2);
        var amount = Kit.Label(TextStyles.Title.Sized(92));
        // Part of the heap but with a scale of its own, so the amount can pop up after the
        // picture.
        var line = Kit.Row(Kit.Icon(Icons.Diamond, 96), amount).Floating().At(Anchor.Center, 0, -310);
        var heap = new Element("Diamonds")
            .IgnoringInput()
            .Holding(picture, new UiParticles(Particles.Sparkles(250)), line);
        var stack = new GemStackImage
        {
            animator = heap.Attach(new Animator()),
            GemSprites = GemArt.Heaps,
            image = picture,
            text = amount,
        };
        // The heap overshoots to 150 above the middle at 0.3 seconds and sinks back by 0.7, while
        // the amount grows from 0.45 on.
        var popUp = new Clip(0.7f)
            .Visible(title)
            .Move(
                heap,
                (0, ChestMouth),
                (0.3f, Center + new Vector3(0, 150, 0), Ease.OutQuad),
                (0.7f, Center, Ease.InOutQuad)
            )
            .Scale(heap, (0, 0), (0.5f, 1, Ease.OutBack))
            .Scale(line, (0.45f, 0), (0.7f, 1, Ease.OutBack))
            .AtEnd(stack.OnPopupAnimEnd);
        // The target is read inside the callback, on each step, so the flight still ends at the
        // counter if the window changes size on the way.
        var toCounter = new Clip(0.4f)
            .Hidden(title)
            .Value(way => heap.LocalPosition = Vector3.Lerp(Center, CounterPlace, way), (0, 0), (0.4f, 1, Ease.InQuad))
            .Scale(heap, (0, 1), (0.4f, 0.1f, Ease.OutQuad))
            .Event(0, stack.OnMoveToTopRightAnimBegin)
            .AtEnd(onGone);
        // The default state is the pop-up's first frame, where the heap has a scale of 0 and is
        // not seen.
        stack
            .animator.State(RevealClips.Default, popUp.FirstFrame)
            .State(RevealClips.GemPopUp, popUp)
            .State(RevealClips.GemsToCorner, toCounter);
        return heap.Attach(stack);
    }

    /// <summary>
    /// Turns the offset from the top edge into one from the window's middle: at a height of 1080 it
    /// is (-44, 540 - 54), so (-44, 486).
    /// </summary>
    static Vector3 CounterPlace => new(Counter.X, Ui.WindowSize.Y / 2 + Counter.Y, 0);
}
