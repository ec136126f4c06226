namespace Varnholt;

/// <summary>The store's shelves. <see cref="StorePanelController"/> fills them.</summary>
public sealed class StorePanel : PanelBase<StorePanel>
{
    public required Button CloseBtn;
    public required ScrollView scrollRect;
    public required ScrollView PackageRowScrollRect;
    public required LayoutController PackageRow;

    // A slot shows the item at its place in its group; items beyond the slots are not shown.
    public required StorePanelItem[] CardBagItems;
    public required StorePanelItem[] GemItems;
    public required StorePanelItem[] OtherItems;

    public required SceneObject PackageSection;
    public required Button cardCollectionCatagoryBtn;

    /// <summary>A package alone fills its row; among others it is narrower, so that the next one peeps in.</summary>
    public required (float Alone, float AmongOthers) PackageWidth;

    public List<Element> PackageItems => PackageRow.children;

    public override void Show()
    {
        if (IsPanelOpening())
            return;
        scrollRect.Scrolls = PackageRowScrollRect.Scrolls = true;
        base.Show();
        SetTopBannerBgActive(false);
        iOSATTAnalytics.Instance.OnOpenStore();
    }

    /// <summary>Brings a diamond pack to the middle of the view.</summary>
    public void ScrollTo(StoreItem pack)
    {
        if (Array.Find(GemItems, slot => slot.currentStoreItem == pack) is not { } entry)
            return;
        // Measured along the tree, because the panel may still be scaled to nothing.
        var depth = scrollRect.Content.Rect.Max.Y;
        for (var node = entry.Owner; node != scrollRect.Content; node = node.Parent!)
            depth -= node.LocalPosition.Y;
        scrollRect.CentreOn(depth);
    }

    public override void Hide()
    {
        scrollRect.Scrolls = PackageRowScrollRect.Scrolls = false;
        if (CollectionDetailPanel.Instance.IsPanelOpening())
            CollectionDetailPanel.Instance.ReUpdateUI();
        if (BaggagePanel.Instance.IsPanelOpening())
            BaggagePanelController.Instance.UpdateUI();
        base.Hide();
        StoreController.instance.isFromGameReceptionist = false;
        SetTopBannerBgActive(true);
        iOSATTAnalytics.Instance.OnCloseStore();
    }
}
