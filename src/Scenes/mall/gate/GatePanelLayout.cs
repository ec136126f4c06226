/*
 * Lays out the gate's window and the camera behind its live picture, then hands the labels, bars
 * and buttons that change to GatePanel. Two upgrade rows and a card for the video boost sit under
 * the picture. Build is an iterator: it makes nothing until it is enumerated, and a second
 * enumeration would make a second set.
 */
namespace Varnholt.Scenes;

public static class GatePanelLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        var (camera, view) = FacilityParts.LiveView("GateCamera", new(1.5f, 3.2f, -1), size: 7.6f, yaw: 22);
        var flow = Kit.Amount(Icons.Customer, TextStyles.OnGlass);
        var speed = Kit.UpgradeRow(Icons.Clock, "gate_speed", "gate_speed_desc").Named("Speed");
        var lanes = Kit.UpgradeRow(Icons.Gate, "gate_lanes", "gate_lanes_desc").Named("Lanes");
        var (boost, boostCaption) = Kit.VideoCaptionButton();
        boost.Named("Boost").Fill();
        boost.Caption.Style = boost.Caption.Style.Sized(28);
        var wait = Kit.Label(TextStyles.Heading.Sized(28));
        var waiting = new Image(Surfaces.Rounded(Theme.Radius), Theme.Track)
            .Fill()
            .Holding(new Column(Kit.Text("gate_boost_next", TextStyles.Note.OneLine()), wait).Spaced((10, 0)));
        var left = Kit.Bar(Theme.Video);
        var about = Kit.Lines(
            Kit.Text("gate_boost", TextStyles.Heading.Sized(30).Left()),
            Kit.Text("gate_boost_desc", TextStyles.Note.Sized(22).Left()),
            left
        );
        // Button and waiting time fill the same slot, and neither is hidden here; GatePanel
        // receives both. The size matches the action slot of UpgradeRow, so the cards line up.
        var slot = new Element("Action").Sized(184, 108).Holding(boost, waiting);
        var tile = Kit.Tile(Kit.Icon(Icons.Bolt, 88), Theme.Video.Lighter(0.7f));
        var sheet = Kit.Sheet(
                "gate_title",
                view.Holding(Kit.Pill(flow).At(Anchor.Bottom, 0, 14)),
                speed,
                lanes,
                Kit.Card(new Row(tile, about.Grown(), slot) { Gap = 16 })
            )
            .Named("GatePanel");

        // Yielded apart from the sheet, since the camera stands in the world and not in the
        // window.
        yield return camera.With(new GateCamera());
        yield return sheet.With(
            new GatePanel
            {
                CloseBtn = sheet.Close,
                GateSpeed = flow,
                TimeRow = speed.Line(),
                EntranceRow = lanes.Line(),
                ADBtn = boost,
                ADBtnText = boostCaption,
                ADTimeObj = waiting,
                ADTime = wait,
                ADTimeScrollBar = left,
            },
            new GatePanelController()
        );
    }
}
