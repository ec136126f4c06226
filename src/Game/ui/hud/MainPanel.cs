namespace Varnholt;

/// <summary>The HUD's own object. Windows switch its canvas off while they are open.</summary>
public sealed class MainPanel : PanelBase<MainPanel>
{
    public required Button BaggageBtn { get; init; }
}
