namespace Varnholt.Scenes;

/// <summary>
/// The parts of a test scene: a sheet named after the test object, whose close button leads back to the launcher, cards
/// of figures under the names of the fields that show them, and buttons with the calls that they make. The names are
/// the code's, for testers, and are not translated.
/// </summary>
static class TestPage
{
    static readonly TextStyle FieldName = TextStyles.Note.Sized(22).Left().OneLine();
    static readonly TextStyle FigureStyle = TextStyles.Heading.Sized(26).Left().Wrapped();
    public static readonly TextStyle Line = TextStyles.Body.Sized(22).Left();

    public static Sheet Sheet(TestScene scene, params Element[] content)
    {
        var sheet = Kit.Sheet(null, [Kit.Hero(scene.Icon, scene.Tint, 180), .. content]).Named(scene.Name);
        sheet.Title.Text = scene.Name;
        sheet.Close.ClickedByEscape().Clicked += () => Stage.Load(TestBench.LauncherScene);
        return sheet;
    }

    /// <summary>
    /// For a scene in the world: titled paper along the bottom, named after the test object, that stands aside while a
    /// panel of the game is open, so that the panel can be seen whole and closed.
    /// </summary>
    public static Element Strip(TestScene scene, params Element[] content)
    {
        var paper = new TitledPaper(null, content).Fill();
        paper.Title.Text = scene.Name;
        paper.Accent(scene.Tint);
        paper.Close.Clicked += () => Stage.Load(TestBench.LauncherScene);
        var bottom = new Element("Bottom")
            .At(Anchor.BottomEdge)
            .Padded(new Edges(20, TitledPaper.Overhang, 20, 16))
            .Holding(paper);
        var strip = new Element(scene.Name).With(new Canvas(CanvasOrder.Window)).Holding(bottom);
        strip.Attach(new StandAside { content = bottom });
        return strip;
    }

    /// <summary>A figure under the name of its field, on a card of its own.</summary>
    public static Image Figure(string name, out Label value)
    {
        value = Kit.Label(FigureStyle).Named(name);
        return Kit.Card(Kit.Lines(new Label(name, FieldName), value)).Named("Figure");
    }

    /// <summary>Figures two to a row.</summary>
    public static Grid Figures(params Element[] cards) => new(2, cards) { Gap = Theme.SmallGap };

    /// <summary>A button that says what it calls; its caption is the label that a test object may rewrite.</summary>
    public static TextButton Action(string name, string caption, Color tint)
    {
        var button = Kit.Button(null, tint).Named(name);
        button.Caption.Text = caption;
        button.Caption.Style = button.Caption.Style.Sized(26);
        return button;
    }

    /// <summary>A smaller button, for a grid of many.</summary>
    public static TextButton Small(string name, string caption, Color tint)
    {
        var button = Action(name, caption, tint);
        button.Caption.Style = button.Caption.Style.Sized(22);
        return button;
    }

    public static Row Actions(params Element[] buttons) => Kit.EvenRow(buttons);

    /// <summary>The log's last lines, on a card, or on a dark plate where coloured lines can be read.</summary>
    public static Image Tail(string name, int lines = 8, bool dark = false)
    {
        var text = Kit.Label((dark ? TextStyles.OnGlass : TextStyles.Body).Sized(20).Left()).Named("Lines");
        var tail = (dark ? Kit.Slate(text) : Kit.Card(text)).Named(name);
        tail.Attach(new LogTail { text = text, Lines = lines });
        return tail;
    }
}
