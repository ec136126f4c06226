namespace Varnholt;

/// <summary>A sample window that opens the way the mall's windows do, and closes on a tap beside it.</summary>
public sealed class AnimWindowExample1 : MallWindowBase<AnimWindowExample1>
{
    protected override void Opening() { }

    protected override void Closing() { }
}
