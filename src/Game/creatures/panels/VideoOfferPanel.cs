namespace Vivovoz;

/// <summary>A panel that offers something for a video, to be taken or declined.</summary>
public abstract class VideoOfferPanel<T> : VivovozPanelBase<T>
    where T : Component
{
    public required Label Desc { get; init; }
    public required Button ReceiveBtn { get; init; }
    public required VideoWords ReceiveBtnTitle { get; init; }
    public required Button RejectBtn { get; init; }
    public required Label RejectBtnTitle { get; init; }
}
