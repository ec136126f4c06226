namespace Varnholt;

/// <summary>A sample window that opens the way the mall's windows do, and closes on a tap beside it.</summary>
public sealed class AnimWindowExample1 : MallWindowBase<AnimWindowExample1>
{
    public required Button closeBtn { get; init; }

    protected override void Opening() { }

    protected override void Closing() { }

    protected override void Start() => closeBtn.Clicked += Hide;
}
