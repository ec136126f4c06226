using Varnholt.Desktop;

namespace Varnholt.Playtest;

public sealed partial class Driver
{
    GameView? view;

    /// <summary>Needs a display. A run that never asks for it needs none.</summary>
    internal GameView View => view ??= OpenView();

    /// <summary>Saves the present frame as a PNG.</summary>
    public void Shot(string pngPath)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        if (!View.SavePicture(pngPath))
            throw new PlaytestFailure($"The picture {pngPath} could not be written.");
        FailOnExceptions();
    }

    static GameView OpenView()
    {
        try
        {
            Display.OpenHidden();
            return new();
        }
        catch (StartFailure failure)
        {
            throw new PlaytestFailure($"{failure.Message} Without a screen, run under xvfb-run.");
        }
    }

    void CloseView()
    {
        if (view is not null)
            Display.Close();
    }
}
