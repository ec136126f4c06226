namespace Varnholt.Playtest;

/// <summary>One game's panels opened in turn, each noted by its longest frame, with the memory held at the end.</summary>
abstract class PanelRound(Driver game, bool drawn = true)
{
    const double SecondsBeforeFirst = 3;

    readonly Dictionary<string, Lap> figures = [];

    protected Driver Game { get; } = game;

    protected FrameTimer Timer { get; } = new(game, drawn);

    public void Play()
    {
        Game.Boot(MallSize.Full);
        Game.Crowd(Bench.Customers);
        Game.Wait(SecondsBeforeFirst);
        Timer.LongestFrame(() => { }).Print("no_panel_ms");
        MemoryFigures.Print("before_panels");

        OpenAll();

        figures.Values.Aggregate(Lap.Max).Print("panel_open_ms");
        Console.WriteLine($"slowest_panel: {figures.MaxBy(figure => figure.Value.Wall).Key}");
        MemoryFigures.Print("after_panels");
    }

    protected abstract void OpenAll();

    /// <summary>Taps a button, and then the close button of the panel that it opened, if one is named.</summary>
    protected void Tap(string name, string button, string? panelToClose = null)
    {
        Note(name, Timer.LongestFrame(() => Game.Tap(button)));
        Close(panelToClose);
    }

    /// <summary>Opens a panel as the game would from within a frame.</summary>
    protected void Call(string name, Action open, string? panelToClose)
    {
        Game.Crowd(Bench.Customers);
        Note(name, Timer.LongestFrameWith(open));
        Close(panelToClose);
    }

    protected void Note(string name, Lap longest) => (figures[name] = longest).Print($"open_{name}_ms");

    protected void Close(string? panel)
    {
        if (panel is not null)
            Leave($"{panel}/Close");
    }

    protected void Leave(string button) => Undrawn(() => Game.Tap(button));

    /// <summary>Does something that is not measured, lets it settle, and brings the crowd back up.</summary>
    protected void Undrawn(Action action) =>
        Timer.Undrawn(() =>
        {
            action();
            Game.Wait(0.3);
            Game.Crowd(Bench.Customers);
        });
}
