/*
 * Builds the statue panel's sheet and hands its widgets to a CollectionDetailPanel. Each swatch is
 * a triple of cell, button and mark: the cells go on the sheet, the buttons and marks into the
 * panel's arrays. The local function Dress goes to the panel as a callback and repaints what
 * depends on the piece and its level, reaching the sheet, emblem, bar and stars as captured
 * variables.
 */
namespace Varnholt.Scenes;

/// <summary>The panel of one statue: its carousel, its six finishes, its bonus and its story.</summary>
static class StatuePanelLayout
{
    const float SwatchSide = 82;

    public static Sheet Build()
    {
        var left = Arrow("PreviousStage", Icons.ArrowLeft).At(Anchor.BottomLeft);
        var right = Arrow("NextStage", Icons.ArrowRight).At(Anchor.BottomRight);
        var (emblem, pieceIcon, bar) = (new Image(), Kit.Icon(null, 64), Kit.Bar(height: 40));
        var progress = bar.Wide(300).Holding(pieceIcon.Pinned(Anchor.Left)).At(Anchor.Bottom, 0, 6);
        var tag = Kit.Badge("new_tag").Floating().At(Anchor.TopLeft, 84, -8).Turned(0, z: 10).Pulsing();
        Image[] stars = [.. Enumerable.Range(0, StatueLevel.Stages).Select(_ => Kit.Icon(Icons.Star, 38))];
        var stage = Kit.Hero(Kit.Film(StatueStudio.Carousel).Sized(662, 520).At(Anchor.Center, 0, 20), height: 596)
            .Holding(
                StatueArt.Medallion(emblem).Scaled(1.3f).At(Anchor.TopLeft, 6, -6),
                new Row(stars) { Gap = 0 }.At(Anchor.TopRight)
            )
            .Holding(left, right, progress, tag);

        // ToList is needed because the swatches are read four times below. A lazy sequence would
        // build new buttons on each pass, and the panel would then hold buttons and marks that are
        // not the ones on the sheet.
        var swatches = StatueFinish.All.Select(Swatch).ToList();
        var bonus = Kit.Label(TextStyles.OnGlass.Sized(42));
        var story = Kit.Label(TextStyles.Note.Sized(25)).Tall(60);
        var select = Kit.Button(null).Named("Select");
        var finishes = new Row(swatches.Select(swatch => swatch.Cell)) { Gap = 6, Justify = Align.Center };
        var sheet = Kit.Sheet(
                null,
                stage,
                finishes,
                Kit.Slate(bonus).Tall(144).Padded(new Edges(22, 0, 22, 26)),
                story,
                select
            )
            .Named("StatuePanel");
        (sheet.Paper.Height, sheet.Body.Gap, bar.Color) = (BackpackLayout.PaperHeight, 12, Theme.Ink);

        // The three colour arrays run in the order of StatueFinish.All, so one index means the
        // same finish in each of them. The locks are the buttons' own icons.
        return sheet.With(
            new CollectionDetailPanel
            {
                title = sheet.Title,
                CloseBtn = sheet.Close,
                leftBtn = left,
                rightBtn = right,
                pieceProgressGO = progress,
                progress = bar,
                progress_text = bar.Caption,
                NewtagObj = tag,
                colorBtns = [.. swatches.Select(swatch => swatch.Button)],
                colorSelects = [.. swatches.Select(swatch => swatch.Mark)],
                colorLocks = [.. swatches.Select(swatch => swatch.Button.Icon)],
                desc1 = bonus,
                desc2 = story,
                selectBtn = select,
                selectBtnText = select.Caption,
                switchDurationSeconds = 0.4f,
                Dress = Dress,
            }
        );

        void Dress(StatuaryPiece piece, int level)
        {
            sheet.Accented(Statues.ColorOf(piece.storeId));
            emblem.Sprite = Statues.Emblem(piece.storeId);
            (pieceIcon.Sprite, bar.Filling.Color) = (PieceArt.Icon(piece.color), PieceArt.ColorOf(piece.color));
            // The comparison includes the stage itself: a stage of 0 lights one star and a stage
            // of 2 lights three.
            foreach (var (i, star) in stars.Index())
                star.Sprite = i <= StatueLevel.Stage(level) ? Icons.Star : Icons.StarEmpty;
        }
    }

    static IconButton Arrow(string name, Sprite icon) => Kit.RoundButton(icon, Theme.Money).Named(name);

    static (Element Cell, IconButton Button, Element Mark) Swatch(StatueFinish finish)
    {
        var button = Kit.RoundButton(Icons.Lock, finish.Body, SwatchSide).Named("Finish");
        // The mark fills the 102 cell while the button is only 82, so the outline shows round it;
        // 51 is half the cell's side.
        var mark = new Image(Surfaces.Outlined(Theme.Gold, 51)).Fill();
        return (new Element().Sized(102).Holding(mark, button), button, mark);
    }
}
