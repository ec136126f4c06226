namespace Varnholt.Scenes;

/// <summary>The school's card collection: on one sheet, a scrolling column of areas, each a heading over rows of cards.</summary>
public static class MagicCardPanelLayout
{
    public const float CardWidth = 190;

    const float PaperHeight = 1150;
    const float RowGap = 14;

    public static SceneObject Build()
    {
        var list = Kit.List();
        var sheet = Kit.Sheet(null, list).Named("CardCollection").Accented(Theme.Video);
        sheet.Paper.Height = PaperHeight;
        return sheet.With(
            new MagicCardPanel
            {
                titleTemplate = Area,
                rowTemplate = Row,
                Title = sheet.Title,
                CloseBtn = sheet.Close,
                scrollRect = list,
                verticalGrid = list.Content,
            },
            new MagicCardPanelController()
        );
    }

    /// <summary>A hollow in the paper with the area's name across its top; its rows go under the name.</summary>
    static MagicCardPanelVerticalTitle Area()
    {
        static Element Rule() => new Image(Surfaces.Rounded(3), Theme.PaperShade.Darker(0.12f)).Tall(6).Grown();
        var name = Kit.Label(TextStyles.Heading.Sized(30));
        var rows = new Column { Gap = RowGap, Justify = Align.Center };
        var well = new Image(Surfaces.Rounded(Theme.Radius), Theme.PaperShade)
            .Named("Area")
            .Padded(new Edges(16, 12, 16, 18))
            .Holding(Kit.Column(new Row(Rule(), name, Rule()) { Gap = Theme.Gap }, rows).Fill());
        return well.Attach(new MagicCardPanelVerticalTitle { Title = name, rows = rows });
    }

    static MagicCardPanelVerticalGrid Row()
    {
        var row = new Row { Gap = RowGap, Justify = Align.Center }.Named("Row");
        return row.Attach(
            new MagicCardPanelVerticalGrid { layoutGroup = row, cardTemplate = () => MagicCardLayout.Build(CardWidth) }
        );
    }
}
