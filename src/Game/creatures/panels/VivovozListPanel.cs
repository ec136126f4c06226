namespace Vivovoz;

/// <summary>A creature-world panel around one list, which scrolls only while the panel is open.</summary>
public abstract class VivovozListPanel<T> : VivovozPanelBase<T>
    where T : Component
{
    public required VerticalScrollViewHelper ScrollView { get; init; }

    public override void Show()
    {
        ScrollView.scrollRect.Scrolls = true;
        base.Show();
    }

    public override void Hide()
    {
        ScrollView.scrollRect.Scrolls = false;
        base.Hide();
    }
}
