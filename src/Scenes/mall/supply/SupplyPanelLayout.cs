/*
 * Builds the supply window and the click blocker that goes with it. Build creates every control
 * first, arranges them in the window, and passes the ones that change to a SupplyPanel, which has
 * the references to work them. Slot makes one of the four reward tiles and returns its SupplyItem,
 * so the layout reaches the tile itself through Owner. Texts and the gem number are read once,
 * while building.
 */
namespace Varnholt.Scenes;

public static class SupplyPanelLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        // The order counts: the gem amount belongs to the second supply, and SupplyPanel receives
        // this same array by position.
        SupplyItem[] slots =
        [
            Slot(CardArt.Back(Card.CardColor.White), Kit.Translate("supply_card")),
            Slot(Icons.Diamonds, $"{SupplyData.GetSecondSupplyItemGemNum()}"),
            Slot(Chests.IconOf(StoreItemIds.SmallStatuePack), Kit.Translate("supply_pieces")),
            Slot(Chests.IconOf(StoreItemIds.SmallCardPack), Kit.Translate("supply_cards")),
        ];
        var build = Kit.PriceButton("supply_build", Icons.Diamond).Named("Build");
        var (call, callCaption) = Kit.VideoCaptionButton();
        call.Named("Call");
        var time = Kit.Label(TextStyles.Heading.Sized(36).Left());
        // This button and the next both fill the one Action element, so they lie on top of each
        // other and only one should be active at a time.
        var hurry = Kit.PriceButton("supply_speed", Icons.Diamond, Theme.Navigate).Named("Hurry").Fill();
        var receive = Kit.Button("supply_receive").Named("Receive").Fill().Pulsing(0.03f);
        var arrival = Kit.CardRow(
            DepotLayout.DroneIcon,
            Kit.Lines(Kit.Text("supply_arrival", TextStyles.Note.Left()), time),
            new Element("Action").Sized(220, 108).Holding(hurry, receive)
        );
        var running = Kit.Column(arrival, call);
        var window = Kit.Window(
                "supply_title",
                top: null,
                Kit.Text("supply_desc", TextStyles.Note),
                Kit.EvenRow(slots.Select(slot => (Element)slot.Owner)),
                running,
                build
            )
            .Named("SupplyPanel");
        window.Paper.Accent(Palette.Orange);
        var block = Kit.Screen("SupplyBlock", CanvasOrder.Dialog, new Button().FillWindow()).Inactive();

        // As an iterator, Build does nothing until it is enumerated, and every enumeration makes
        // new objects. The SupplyPanel is attached only when the caller moves on past this first
        // result.
        yield return block;
        yield return window.With(
            new SupplyPanel
            {
                BottomArea = window.BottomArea,
                closeBtn = window.Close,
                SupplyItems = slots,
                UnBuildObj = build,
                BuildBtn = build,
                BuildPrice = build.Price,
                HasBuildObj = running,
                WatchADBtn = call,
                WatchADBtnText = callCaption,
                ArrivalObj = arrival,
                ArriveTime = time,
                ArriveInstantBtn = hurry,
                ArriveInstantGem = hurry.Price,
                ReceiveBtn = receive,
                clickBlockObj = block,
            }
        );
    }

    static SupplyItem Slot(Sprite reward, string caption)
    {
        // Each call makes a new frame that fills the slot. The three frames therefore share one
        // place and show different states by colour, with the pulsing glow only in out_2;
        // SupplyItem holds them so that it can switch between them.
        static Image Frame(Color color) => new Image(Surfaces.Outlined(color, 22)).Floating().Fill();

        var item = new SupplyItem
        {
            out_1 = Frame(Theme.Gain),
            out_2 = Frame(Theme.Gold).Holding(new Image(Flares.Glow).Sized(140).Floating().Pulsing()),
            out_3 = Frame(Theme.Tile),
            tick = Kit.Icon(Icons.Check, 50).Pinned(Anchor.TopRight, -14, -10),
        };
        var label = new Label(caption, TextStyles.Caption).Tall(34).At(Anchor.BottomEdge, 0, 8).Spaced((8, 0));
        return new Element("Slot")
            .Tall(156)
            .Holding(
                item.out_1,
                item.out_2,
                item.out_3,
                Kit.Icon(reward, 100).At(Anchor.Center, 0, 16),
                label,
                item.tick
            )
            .Attach(item);
    }
}
