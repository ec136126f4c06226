/*
 * Refreshes its rows at once when it opens, and then from Frame every tenth of a second until Hide
 * clears isShow. Each refresh asks every row whether its boost is running, and shows the hint when
 * none is. The rows write their own text.
 */
namespace Varnholt;

/// <summary>Lists the boosts that are running.</summary>
public sealed class BuffPanelController : PanelBase<BuffPanelController>
{
    const double RefreshSeconds = 0.1;

    public required BuffBaseItem[] listBuffBaseItem;
    public required SceneObject emptyHint;

    bool isShow;
    double lastShowTime;

    public override void Show()
    {
        base.Show();
        isShow = true;
        updateList();
    }

    public override void Hide()
    {
        isShow = false;
        base.Hide();
    }

    protected override void Frame()
    {
        if (isShow && Clock.Time - lastShowTime >= RefreshSeconds)
            updateList();
    }

    void updateList()
    {
        lastShowTime = Clock.Time;
        bool any = false;
        foreach (var item in listBuffBaseItem)
        {
            // This also hides a row whose boost has ended, which then needs no filling.
            if (!item.Owner.ShowLast(item.isBuffActive()))
                continue;
            item.UpdatePerSecond();
            any = true;
        }
        emptyHint.Active = !any;
    }
}
