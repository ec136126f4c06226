/*
 * Holds the widgets that OfflinePanelController fills with the offline gain and time, and whose
 * buttons it handles.
 */
namespace Vivovoz;

public sealed class OfflinePanel : VivovozPanelBase<OfflinePanel>
{
    public required Label Desc { get; init; }
    public required SingleSpriteText Value { get; init; }
    public required Button DoubleBtn { get; init; }
    public required VideoWords DoubleBtnTitle { get; init; }
    public required SingleSpriteText Time { get; init; }
}
