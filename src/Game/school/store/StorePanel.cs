namespace Store;

/// <summary>The view of the school's store: ten entries in rows, two card packs, two coin packs and six diamond packs.</summary>
public sealed class StorePanel : Component
{
    const int CardPacks = 2,
        CoinPacks = 2,
        GemPacksPerRow = 3,
        GemRows = 2;

    public required Label Title;
    public required Button CloseBtn;
    public required ScrollView scrollRect;

    /// <summary>Each makes one row, or one entry of its kind.</summary>
    public required Func<Element> magicBookRowTemplate,
        magicBookItemTemplate,
        coinRowTemplate,
        coinItemTemplate,
        gemRowTemplate,
        gemItemTemplate;

    public required VerticalGrid verticalGrid;

    /// <summary>In the order of the rows.</summary>
    public List<StorePanelItem> storePanelItems { get; } = [];

    /// <summary>Builds the rows afresh.</summary>
    public void Init()
    {
        storePanelItems.Clear();
        verticalGrid.Init(GemRows + 2);
        AddHorizontal(magicBookRowTemplate, magicBookItemTemplate, CardPacks);
        AddHorizontal(coinRowTemplate, coinItemTemplate, CoinPacks);
        for (var row = 0; row < GemRows; row++)
            AddHorizontal(gemRowTemplate, gemItemTemplate, GemPacksPerRow);
        verticalGrid.ResetHeight();
    }

    public Element AddHorizontal(Func<Element> rowTemplate, Func<Element> itemTemplate, int num)
    {
        var row = verticalGrid.InstantiateObject(rowTemplate);
        var grid = row.Require<HorizontalGrid>();
        grid.Init(num);
        for (var i = 0; i < num; i++)
            storePanelItems.Add(grid.InstantiateObject(itemTemplate).Require<StorePanelItem>());
        return row;
    }

    public void SetTop() => scrollRect.Offset = 0;
}
