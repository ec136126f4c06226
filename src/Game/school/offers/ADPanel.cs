namespace School;

/// <summary>The double-income window: the ladder of factors, the time left and the watch button.</summary>
public sealed class ADPanel : Component
{
    public required Label PanelTitle { get; init; }
    public required Label Name { get; init; }
    public required Label Desc { get; init; }
    public required Button CloseButton { get; init; }
    public required Label Factor { get; init; }
    public required Label MaxFactor { get; init; }

    /// <summary>How far up the ladder the run has climbed.</summary>
    public required Bar scrollBar { get; init; }

    /// <summary>The factors after none to four videos.</summary>
    public required Label[] Factors { get; init; }
    public required Label Time { get; init; }
    public required Button ADBtn { get; init; }

    /// <summary>The factor that the next video gives.</summary>
    public required Label ADBtnText { get; init; }
}
