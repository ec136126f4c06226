/*
 * Records the lifecycle of a component as entries such as "a.wake", which join the owner's name
 * and the step. Probes that share one list write into it as the engine calls them, so it shows the
 * order across objects. The hooks let a test act within Wake or Frame.
 */
namespace Varnholt.Tests;

/// <summary>Writes each of its lifecycle steps into a shared diary.</summary>
sealed class Probe(List<string> diary) : Component
{
    public Action<Probe>? OnWake { get; init; }
    public Action<Probe>? OnFrame { get; init; }
    public SceneObject? Friend { get; init; }

    public static SceneObject Named(string name, List<string> diary) => new SceneObject(name).With(new Probe(diary));

    /// <summary>The diary so far, which is then cleared.</summary>
    public static string Read(List<string> diary)
    {
        string text = string.Join(' ', diary);
        diary.Clear();
        return text;
    }

    protected override void Wake()
    {
        // Noted first, so that whatever the hook sets off is written after it.
        Note("wake");
        OnWake?.Invoke(this);
    }

    protected override void Frame()
    {
        // Runs before the note, so a hook that throws leaves no "frame" entry.
        OnFrame?.Invoke(this);
        Note("frame");
    }

    protected override void Enable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Disable() => Note("disable");

    protected override void Destroyed() => Note("destroyed");

    protected override void FocusChanged(bool focused) => Note(focused ? "focus" : "blur");

    protected override void PauseChanged(bool paused) => Note(paused ? "pause" : "resume");

    void Note(string step) => diary.Add($"{Owner.Name}.{step}");
}
