/*
 * Lays out one titled section of the catalogue: Fill sizes the grid to the id list, then gives
 * each tile its card, in list order.
 */
namespace Varnholt;

/// <summary>The cards of one kind in the catalogue.</summary>
public sealed class CardListPanelGroup : Component
{
    public required Label title;
    public required GridLayoutController gridLayoutController;

    public List<Element> children => gridLayoutController.children;

    public void Fill(string groupName, string[] cardIDList)
    {
        title.Text = groupName;
        gridLayoutController.SetNum(cardIDList.Length);
        foreach (var (i, id) in cardIDList.Index())
        {
            var view = children[i].Require<BaggagePanelCard>();
            view.InitCard(CardController.instance.GetCard(id), showUseBtn: false, showDesc2: false);
            // Must follow InitCard, which clears the centre button's listeners and shows a count
            // above 1.
            view.SetOnClickCardCenterShowBuyBtn();
            view.SetNumberVisable(false);
        }
    }
}
