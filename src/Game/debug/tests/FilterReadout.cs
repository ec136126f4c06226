/*
 * Reads the engine log's threshold every frame and shows it under the testers' filter number.
 */
namespace Varnholt;

/// <summary>Which lines the engine log lets through now.</summary>
public sealed class FilterReadout : Component
{
    public required Label filter;

    /// <summary>
    /// Filters 0 and 1 set the same threshold, so both read as 0 here.
    /// </summary>
    protected override void Frame() =>
        filter.Text = Log.Threshold switch
        {
            LogLevel.Info => $"{LogFilter.Information}: all",
            LogLevel.Exception => $"{LogFilter.Exception}: exceptions",
            LogLevel.Warning => $"{LogFilter.Warning}: warnings and worse",
            _ => $"{LogFilter.Error}: errors and exceptions",
        };
}
