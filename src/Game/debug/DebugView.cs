using System.Text;

namespace Varnholt;

/// <summary>
/// The on-screen log: a bounded text that outlives scene loads. The first of these in a process also decides how much of
/// the engine log passes; a later one stays inert.
/// </summary>
public sealed class DebugView : SingletonBehavior<DebugView>
{
    /// <summary>Past this, the older half of the text goes before the next entry.</summary>
    public const int MostCharacters = 10000;

    public static bool hasInit { get; private set; }
    static StringBuilder? stringBuilder;

    public required SceneObject View;
    public required Label DebugText;
    public required Button ShowBtn;
    public required Button ClearBtn;

    /// <summary>Two buttons that the view carries for whoever needs them next; nothing is connected to them.</summary>
    public Button? ADD1,
        ADD2;

    /// <summary>Off, only exceptions reach the engine log and the log viewer's control is inactive.</summary>
    public bool AllowDebugging = true;

    public required SceneObject reporter;

    public static string Text => stringBuilder?.ToString() ?? "";

    /// <summary>
    /// Writes to the engine log, and to the screen once a view has woken. The testers' controls and the test objects write
    /// their lines here.
    /// </summary>
    public static void Log(string text)
    {
        Engine.Log.Info(text);
        Append(text);
    }

    public static void LogFormat(string format, params string[] arguments) => Log(string.Format(format, arguments));

    public static void Clear()
    {
        stringBuilder?.Clear();
        Show();
    }

    public static void ClearHalf()
    {
        if (stringBuilder is { Length: > MostCharacters })
            stringBuilder.Remove(0, stringBuilder.Length / 2);
    }

    protected override void Wake()
    {
        if (hasInit)
            return;
        hasInit = true;
        LogFilter.Set(AllowDebugging ? LogFilter.Information : LogFilter.Exception);
        reporter.Active = AllowDebugging;
        Owner.Active = false;
        Owner.SurvivesLoads = true;
        base.Wake();
        ShowBtn.Clicked += () => View.Active = !View.Active;
        ClearBtn.Clicked += Clear;
        stringBuilder = new();
    }

    static void Append(string text)
    {
        if (stringBuilder is null)
            return;
        ClearHalf();
        stringBuilder.Append('\n').Append('\n').Append(text);
        Show();
    }

    static void Show()
    {
        if (InstanceOrNull is { } view)
            view.DebugText.Text = Text;
    }
}
