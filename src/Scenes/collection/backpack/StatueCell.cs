/*
 * Lays out one statue's cell and gives its widgets to a BaggagePanelCollectionBaggageList. The
 * niche, the emblem and the level label are not handed over: the component changes them through
 * the Dress callback, which captures all three and sets them from the piece it is given.
 */
namespace Varnholt.Scenes;

/// <summary>A statue in the backpack's grid.</summary>
sealed class StatueCell : Element
{
    const float CellWidth = 208;

    public StatueCell()
        : base("Statue")
    {
        var icon = StatueStudio.Icon(160, 180);
        var emblem = new Image();
        var level = Kit.Label(TextStyles.Caption.Sized(21).Right())
            .Sized(80, 30)
            .Floating()
            .At(Anchor.TopRight, -8, -4);
        var niche = StatueArt.Niche((Element)icon.Owner, level, StatueArt.Medallion(emblem).At(Anchor.TopLeft, 3, -3));
        var caption = Kit.Label(StatueArt.Caption(24));
        var button = new ChunkyButton(Theme.Slate).Named("Details").Fill();
        var tag = Kit.Badge("new_tag").Floating().At(Anchor.TopRight, 0, -152).Turned(0, z: 10).IgnoringInput();
        // The niche and the tag ignore input, so a tap on them still reaches the button that fills
        // the cell.
        button.Face.Holding(
            niche.Sized(CellWidth - 14, 190).At(Anchor.Top, 0, -7).IgnoringInput(),
            caption.Sized(CellWidth - 18, 70).At(Anchor.Bottom, 0, 8),
            tag
        );
        this.Sized(CellWidth, 282).Holding(button);
        Attach(
            new BaggagePanelCollectionBaggageList
            {
                parent = this,
                icon = icon,
                bottom_text = caption,
                mainBtn = button,
                NewTagObj = tag,
                Dress = piece =>
                {
                    (niche.Color, emblem.Sprite) = (StatueArt.NicheColor(piece.storeId), Statues.Emblem(piece.storeId));
                    // A level of 0 or less writes an empty text, which also clears what an earlier
                    // call left there.
                    level.Text = piece.GetLevel() > 0 ? GameConfig.GetLevelText(piece.GetLevel()) : "";
                },
            }
        );
    }
}
