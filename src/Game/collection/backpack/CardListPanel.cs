/*
 * Lists the cards under translated headings, from a fixed table of groups. Each showing refills
 * the list before the panel appears, one child for each group in the table's order. The store
 * button closes the list first and then opens the store.
 */
namespace Varnholt;

/// <summary>The catalogue: every card there is, by kind.</summary>
public sealed class CardListPanel : PanelBase<CardListPanel>
{
    /// <summary>
    /// Only ids listed here reach the panel, so a card added to the catalogue also needs a place in
    /// this table.
    /// </summary>
    static readonly (string TitleKey, string[] CardIds)[] Groups =
    [
        ("card_group_name_money", ["1.1", "1.2", "1", "1.4", "2"]),
        ("card_group_name_build", ["3"]),
        ("card_group_name_level", Ids(4, 8)),
        ("card_group_name_experience", ["9"]),
        ("card_group_name_income", Ids(10, 24)),
        ("card_group_name_customer", Ids(25, 27)),
        ("card_group_name_speed", Ids(28, 30)),
    ];

    public required Element closeBtn,
        openStoreBtn;
    public required LayoutController layoutController;

    public override void Show()
    {
        Fill();
        base.Show();
        SetTopBannerBgActive(false);
    }

    public void OnClickOpenStoreBtn()
    {
        Hide();
        StorePanelController.Instance.Open();
    }

    protected override void Start()
    {
        closeBtn.Clicked += Hide;
        openStoreBtn.Clicked += OnClickOpenStoreBtn;
    }

    /// <summary>
    /// Both ends count: Ids(4, 8) gives the five ids "4" to "8".
    /// </summary>
    static string[] Ids(int first, int last) => [.. Enumerable.Range(first, last - first + 1).Select(id => $"{id}")];

    // At every showing, since what a money card pays follows the mall's income.
    void Fill()
    {
        layoutController.SetNum(Groups.Length);
        foreach (var (i, (titleKey, cardIds)) in Groups.Index())
            layoutController
                .children[i]
                .Require<CardListPanelGroup>()
                .Fill(GameConfig.GetTranslation(titleKey), cardIds);
    }
}
