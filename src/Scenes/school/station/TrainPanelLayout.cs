namespace Varnholt.Scenes;

/// <summary>The train's panel: the train under rays, its three figures, and its two upgrades, each bought by holding.</summary>
public static class TrainPanelLayout
{
    const float FigureHeight = 136;

    public static Sprite CabinIcon => ModelSprite.Of(TrainModels.Cabin, yaw: 120);

    public static IEnumerable<SceneObject> Build()
    {
        var wait = Kit.Amount(Icons.Clock, TextStyles.OnGlass);
        var cabin = Kit.Amount(CabinIcon, TextStyles.OnGlass);
        var name = Kit.Label(TextStyles.Title.Sized(34));
        var hero = Kit.Hero(new Image(StationSign.TrainIcon).Sized(300), Theme.Navigate, height: 300)
            .Above(name.Spaced((0, 4)))
            .Below(Kit.Pill(wait, Kit.Spacer().Sized(12, 1), cabin).Spaced((0, 12)));
        var desc = Kit.Label(TextStyles.Note.Sized(23));
        var (cabins, interval, arrivals) = (Figure(CabinIcon), Figure(Icons.Clock), Figure(Icons.People));
        var speed = Item(Icons.Clock, TrainPanelController.SpeedEffect, "Speed");
        var coupling = Item(CabinIcon, TrainPanelController.CabinEffect, "Cabins");
        var sheet = Kit.Sheet(
                "station_title",
                hero,
                desc,
                Kit.EvenRow(cabins.Tile, interval.Tile, arrivals.Tile),
                speed.Row,
                coupling.Row
            )
            .Accented(Theme.Navigate)
            .Named("TrainPanel");

        var view = new TrainPanel
        {
            CloseBtn = sheet.Close,
            Title = sheet.Title,
            Name = name,
            Desc = desc,
            WaitTime = wait,
            Cabin = cabin,
            Attr1Name = cabins.Name,
            Attr1Value = cabins.Value,
            Attr2Name = interval.Name,
            Attr2Value = interval.Value,
            Attr3Name = arrivals.Name,
            Attr3Value = arrivals.Value,
            Attr1Anim = cabins.Anim,
            Attr2Anim = interval.Anim,
            Attr3Anim = arrivals.Anim,
            Item1 = speed.Item,
            Item2 = coupling.Item,
        };
        yield return sheet.With(view, new TrainPanelController { trainPanel = view });
    }

    /// <summary>One of the train's figures: its picture, its name and its value, which flourishes when it goes up.</summary>
    static (Element Tile, Label Name, Label Value, UIUpgradeAnim Anim) Figure(Sprite icon)
    {
        var name = Kit.Label(TextStyles.Note.Sized(22).OneLine());
        var value = Kit.Label(TextStyles.Heading.Sized(30).Colored(Theme.Deep(Theme.Progress)).OneLine());
        var anim = Kit.Flourish(value, Theme.Progress);
        // Picture, figure and name stacked, as the takings panel has them: side by side, the name had a third of
        // the tile and shrank out of sight in German.
        var tile = Kit.Card(new Column(Kit.Icon(icon, 46), value, name) { Gap = 0, Justify = Align.Center })
            .Tall(FigureHeight);
        return (tile, name, value, anim);
    }

    static (Image Row, TrainPanel.Item Item) Item(Sprite icon, string effect, string name)
    {
        var percent = Kit.Label(TextStyles.Note.Sized(21).OneLine());
        var bar = Kit.Bar();
        var gauge = new Row(bar.Grown(), percent) { Gap = 8 };
        var row = Kit.UpgradeRow(icon, null, null, gauge).Named(name);
        var press = row.Button.Attach(new ButtonPressComponent());
        Kit.SchoolFlash(row.Button, effect);
        return (row, new(row.Title, row.Note, row.Value, row.Button.Price, press, row.MaxMark, bar, percent));
    }
}
