// Scrolling by code, and snapping a fling to a cell. Both are horizontal, and timed in milliseconds of the trusted clock.
public sealed partial class ScrollItemList
{
    /// <summary>The view shows this many cells, with the one asked for in the middle.</summary>
    const int CellsInView = 3;

    /// <summary>A snap begins while the speed is between this share of its limit and the limit.</summary>
    const float SnapBand = 0.8f;

    bool isMoveByCode;
    int moveToIndex = 1;
    Glide? move;
    Glide? snap;

    public float moveDurationMiniSec { get; set; } = 500;
    public float contentMinX { get; set; }
    public float contentMaxX => scrollRect.Width - content.Width;

    public bool enableSnap { get; set; }
    public float snapWhenSpeedLowerThan { get; set; } = 40;
    public float snapTimeMiniSec { get; set; } = 1000;

    static long Now => Tools.GetUnixTimeStamp(false);

    float ContentX
    {
        get => content.AnchoredPosition.X;
        set => content.AnchoredPosition = content.AnchoredPosition with { X = value };
    }

    public void MoveScroll(int index) => (moveToIndex, isMoveByCode) = (index, true);

    void MoveByCode()
    {
        const float NearlyThere = 0.99f;
        if (Num <= CellsInView)
        {
            isMoveByCode = false;
        }
        else if (move is not { } glide)
        {
            float end = (contentMaxX - contentMinX) * (Math.Clamp(moveToIndex, 1, Num - 2) - 1) / (Num - CellsInView);
            move = new(Now, ContentX, end - ContentX);
        }
        else
        {
            float progress = glide.Progress(moveDurationMiniSec);
            ContentX = glide.From + progress * glide.Distance;
            if (progress > NearlyThere)
                (isMoveByCode, move) = (false, null);
        }
    }

    void Snap()
    {
        float speed = Math.Abs(scrollRect.Velocity.X);
        if (snap is null && speed > SnapBand * snapWhenSpeedLowerThan && speed < snapWhenSpeedLowerThan)
        {
            float pitch = gridList[0].Width + Gap;
            float past = Math.Abs(ContentX % pitch);
            snap = new(Now, ContentX, past > pitch / 2 ? past - pitch : past);
        }
        if (snap is not { } glide)
            return;
        float progress = glide.Progress(snapTimeMiniSec);
        ContentX = glide.From + progress * glide.Distance;
        if (progress < 1)
            return;
        scrollRect.StopMovement();
        snap = null;
    }

    readonly record struct Glide(long Began, float From, float Distance)
    {
        public float Progress(float milliseconds) => Math.Clamp((Now - Began) / milliseconds, 0, 1);
    }
}
