namespace Varnholt;

/// <summary>Writes a line at each level of the log and then fails, to see what the filter and the viewers make of it.</summary>
public sealed class TestClick : Component
{
    /// <summary>The filter to set, on the testers' numbering of <see cref="LogFilter"/>.</summary>
    public int type = LogFilter.Information;

    public void onclick()
    {
        LogFilter.Set(type);
        Log.Info("TestClick: a line at information level");
        Log.Warning("TestClick: a line at warning level");
        Log.Error("TestClick: a line at error level");
        throw new InvalidOperationException("Exception");
    }

    protected override void Wake() => onclick();
}
