/*
 * Lays out one tile in its constructor and hands the pieces to a BaggagePanelCollection, published
 * as View, through which the tile is driven. The tile itself keeps no other state. The same icon,
 * labels, bar and emitters are both children of the tile and fields of the view, so a piece that
 * is replaced must be replaced in both. Dress recolours the tile for a given piece.
 */
namespace Varnholt.Scenes;

/// <summary>A statue with the bar of its next level, as a chest's pieces are revealed.</summary>
public sealed class StatueTile : Element
{
    public const float NativeWidth = 220;
    public const float NativeHeight = 330;

    /// <summary>The size of the counter's and the caption's type, the smallest on the tile.</summary>
    public const float CaptionSize = 23;

    /// <summary>How far the middle of the bar lies below the top.</summary>
    public const float BarMiddle = BarTop + BarHeight / 2;

    /// <summary>
    /// Measured downwards as a positive number and negated when the bar is placed. BarMiddle comes
    /// to 220 + 32 / 2 = 236.
    /// </summary>
    const float BarTop = 220;
    const float BarHeight = 32;

    public StatueTile()
        : base("StatueTile")
    {
        // Made without canTurn, so the tile has a still picture and no film.
        var icon = StatueStudio.Icon(170, 190);
        var (emblem, padlock) = (new Image(), Kit.Icon(Icons.Lock, 56).Floating());
        var level = Kit.Label(TextStyles.Caption.Right()).Sized(90, 32).Floating().At(Anchor.TopRight, -8, -4);
        var niche = StatueArt.Niche(
            (Element)icon.Owner,
            padlock,
            level,
            StatueArt.Medallion(emblem).At(Anchor.TopLeft, 4, -4)
        );
        var bar = Kit.Bar(height: BarHeight);
        var counter = Kit.Label(StatueArt.Caption(CaptionSize)).Floating().Fill();
        var caption = new AmountLabel("", StatueArt.Caption(CaptionSize));
        var frame = new Image(Surfaces.Outlined(Theme.Slate, Theme.Radius)).Fill();
        // Far larger than the tile, so its glow reaches past the edges. It starts at alpha 0,
        // unseen until something raises it.
        var aura = new Image(Flares.Glow).Sized(520).Floating().Holding(Kit.Rays(560, Color.White.WithAlpha(0.4f)));
        var (blue, orange) = (Burst(StatuaryPiece.Color.Blue), Burst(StatuaryPiece.Color.Orange));

        (Size, aura.Alpha, bar.Color) = (new(NativeWidth, NativeHeight), 0, Theme.Ink);
        // The order is the layering: the aura lies behind, the bursts on top. Downwards, the niche
        // ends at 212, the bar takes 220 to 252 and the caption starts at 256, so a taller bar
        // needs room made for it.
        this.Holding(
            aura,
            frame,
            niche.Sized(204, 204).At(Anchor.Top, 0, -8),
            bar.Wide(196).Holding(counter).At(Anchor.Top, 0, -BarTop),
            caption.Sized(200, 66).At(Anchor.Bottom, 0, 8),
            new UiParticles(blue),
            new UiParticles(orange)
        );
        View = Attach(
            new BaggagePanelCollection
            {
                parent = this,
                icon = icon,
                shop_icon = emblem,
                shop_icon_sprites = Statues.Emblem,
                progress = bar,
                progress_bar_sprite_text = counter,
                bottom_text = caption,
                level_text = level,
                lock_img = padlock,
                anim_bg = aura,
                blue_partice = blue,
                orange_partice = orange,
                numberAnim = Attach(new NumberAnim { number_grow_curve = Curve.Between(0, 1, Ease.Linear) }),
                Dress = piece =>
                {
                    // The niche follows the shop, while the aura and the bar's filling follow the
                    // colour of the piece.
                    niche.Color = StatueArt.NicheColor(piece.storeId);
                    aura.Color = bar.Filling.Color = PieceArt.ColorOf(piece.color);
                },
            }
        );
    }

    public BaggagePanelCollection View { get; }

    /// <summary>
    /// Makes an emitter for one colour of piece, since blue and orange burst separately.
    /// UiParticles and the view get the same emitter.
    /// </summary>
    static ParticleEmitter Burst(StatuaryPiece.Color color)
    {
        var burst = Particles.StarBurst(210);
        burst.Colors = [Color.White, PieceArt.ColorOf(color), PieceArt.ColorOf(color).Lighter(0.5f)];
        return burst;
    }
}
