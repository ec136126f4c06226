namespace Store;

/// <summary>The card collection's view: a scrolling column of areas, each a title over rows of cards.</summary>
public sealed class MagicCardPanel : Component
{
    public required Func<MagicCardPanelVerticalTitle> titleTemplate;
    public required Func<MagicCardPanelVerticalGrid> rowTemplate;
    public required Label Title;
    public required Button CloseBtn;
    public required ScrollView scrollRect;

    /// <summary>The column of areas, inside the scroll view.</summary>
    public required Element verticalGrid;

    bool hasInit;

    /// <summary>Every card of every area, in order.</summary>
    public List<MagicCard> magicCardPanelItems { get; } = [];

    public List<MagicCardPanelVerticalTitle> magicCardPanelVerticalTitles { get; } = [];

    /// <summary>Adds an area of so many cards, in rows of at most <paramref name="maxNumPerLine"/>.</summary>
    public void AddArea(int itemNum, int maxNumPerLine)
    {
        if (!hasInit)
        {
            Init();
            hasInit = true;
        }
        var title = Stage.Spawn(titleTemplate().Owner, verticalGrid).Require<MagicCardPanelVerticalTitle>();
        magicCardPanelVerticalTitles.Add(title);
        for (; itemNum > 0; itemNum -= maxNumPerLine)
        {
            var row = Stage.Spawn(rowTemplate().Owner, title.rows).Require<MagicCardPanelVerticalGrid>();
            var count = Math.Min(itemNum, maxNumPerLine);
            row.Init(count);
            for (var i = 0; i < count; i++)
                magicCardPanelItems.Add(row.InstantiateMagicCard());
        }
    }

    /// <summary>Takes every area away, with its rows and cards.</summary>
    public void Init()
    {
        magicCardPanelItems.Clear();
        magicCardPanelVerticalTitles.Clear();
        foreach (var area in verticalGrid.Children.ToArray())
            area.DestroyNow();
    }
}
