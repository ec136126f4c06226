/*
 * A click writes Selected, whose setter walks the tabs and lights the one at that index; an index
 * out of range leaves them all off.
 */
namespace Varnholt.Scenes;

/// <summary>Tabs of equal width, of which a click chooses one.</summary>
public sealed class TabBar : Row
{
    public TabBar(params Tab[] tabs)
        : base(tabs)
    {
        (Tabs, Gap) = (tabs, Theme.SmallGap);
        foreach (var (index, tab) in tabs.Index())
            tab.Grown().Clicked += () => Selected = index;
        // Needs Tabs assigned first, since the setter walks them.
        Selected = 0;
    }

    public IReadOnlyList<Tab> Tabs { get; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, tab) in Tabs.Index())
                tab.IsOn = index == value;
        }
    }
}
