/*
 * Builds one row of the pass ladder and connects its looks to the components that switch them.
 * Build makes a free and a paid cell through Cell, sets them left and right of a progress bar with
 * a level badge, and attaches a BattlePassPanelRow that refers to all of these. Cell returns the
 * reward item component and not the element, so Build reaches the button to place through mainBtn.
 */
namespace Varnholt.Scenes;

/// <summary>A row of the weekly pass: the free reward, the level badge on the ladder, and the paid reward.</summary>
static class PassRung
{
    const float Height = 156;
    const float CellWidth = 196;
    const float CellHeight = 132;
    const float CellInset = 46;

    /// <summary>
    /// The order matters: each cell turns these colours into its bgs array one by one.
    /// </summary>
    static readonly Color[] Grounds = [Color.Hex(0xC5D3E8), Theme.Buy, Theme.Progress, Theme.Video];

    public static Element Build()
    {
        var free = Cell("Free", isFree: true);
        var paid = Cell("Paid", isFree: false);
        var bar = new Bar(Sprite.White, new Image(Theme.Gold) { FillMode = FillMode.FromBottom })
        {
            Color = Theme.Ink,
            Padding = (4, 0),
        };
        var level = Kit.Label(TextStyles.Light.Sized(28)).Fill((8, 0));
        var reached = new Image(Surfaces.Outlined(Theme.Money, 20)).Fill();
        var badge = new Image(Surfaces.Outlined(Theme.SoftInk, 20)).Sized(100, 58).Holding(reached, level);
        return new Element()
            .Tall(Height)
            .Holding(
                bar.Sized(24, Height).Floating().At(Anchor.Center, 0, -Height / 2),
                free.mainBtn.At(Anchor.Left, CellInset),
                paid.mainBtn.At(Anchor.Right, -CellInset),
                badge
            )
            .With(
                new BattlePassPanelRow
                {
                    leftItem = free,
                    rightItem = paid,
                    bar = badge.Attach(
                        new BattlePassPanelBar
                        {
                            bar = bar,
                            Num = level,
                            reachedLook = reached,
                        }
                    ),
                }
            );
    }

    static BattlePassPanelRewardItem Cell(string name, bool isFree)
    {
        var picture = Kit.Icon(null, 108);
        // Shares the cell with the plain picture and starts inactive. The reward item gets both.
        var card = new CardTile(84).Inactive();
        var count = Kit.Label(TextStyles.Light.Sized(32)).At(Anchor.BottomRight, -12, 6);
        var glow = new Image(Flares.Glow, Color.White.WithAlpha(0.8f)) { KeepsAspect = false }.Fill(4);
        var rays = new Element().Fill(Theme.Outline).Clipping(Theme.Radius).Holding(Kit.Rays(300, Color.White));
        var frame = new Image(Surfaces.Rounded(Theme.Radius), Theme.Gold).Fill(Theme.Outline);
        var waiting = new Element("Waiting").Fill().Holding(frame, rays, Kit.RedDot());
        // Switches on the red dot, which has to stay the last child held above for this index to
        // find it. Whether it is seen then depends only on the waiting look around it.
        waiting.Children[^1].Active = true;
        var glitter = new UiParticles(Particles.Sparkles(90));
        var padlock = Kit.Icon(Icons.Lock, 54).Pinned(Anchor.TopRight, -12, -14);
        var veil = Veil(0.14f);
        var claimed = Veil(0.55f).Holding(Kit.Icon(Icons.Check, 84));
        var button = new Button()
            .Named(name)
            .Sized(CellWidth, CellHeight)
            .Holding(waiting, glow, veil, picture, card, count, claimed, padlock, glitter);
        var anim = new BattlePassPanelRewardItemAnim
        {
            unreachedLook = veil,
            lockedLook = padlock,
            waitingLook = waiting,
            claimedLook = claimed,
            glitter = glitter,
        };
        // With returns the button, so the chain can go on; Attach returns the component it was
        // given, which becomes the result of Cell.
        return button
            .With(anim)
            .Attach(
                new BattlePassPanelRewardItem
                {
                    anim = anim,
                    mainBtn = button,
                    rewardImage = picture,
                    card = card.View,
                    num = count,
                    bgs = [.. Grounds.Select(color => Surfaces.Outlined(color, Theme.Radius))],
                    isNormalItemOrBattlePassItem = isFree,
                }
            );

        static Image Veil(float strength) =>
            new Image(Surfaces.Rounded(Theme.Radius), Theme.Ink.WithAlpha(strength)).Fill();
    }
}
