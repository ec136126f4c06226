/// <summary>A call after a span of real time, for objects that are not in a scene. See <see cref="GameTimeHelper.AddOnceTimer"/>.</summary>
public sealed class CustomTimer
{
    public bool isCanceled;
    public Action? OnTimeout;
    public long waitForSeconds;
}
