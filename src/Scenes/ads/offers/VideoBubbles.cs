/*
 * Builds a column of three video offers, each through Place. A place has a fixed size and holds
 * the button, and NewAdpopUp is given the button as the thing to move, so a bubble can slide away
 * without shifting its neighbours. The id ties a bubble to its time bar.
 */
namespace Varnholt.Scenes;

/// <summary>The video offers that slide in at the right edge of the HUD. Each keeps a place of its own.</summary>
public static class VideoBubbles
{
    public static Element Build()
    {
        var running = Kit.Label(TextStyles.Caption);
        // Lies over the shops' place and starts inactive; ADPopup receives it with its time label.
        // It ignores input, so the button beneath keeps its clicks.
        var indicator = new Column(Kit.Icon(OfferArt.FastShops, 76).Pulsing(), running) { Align = Align.Center }
            .Named("FastShops")
            .IgnoringInput()
            .Fill()
            .Inactive();
        var shops = Place(ADPopup.ShopsId, OfferArt.FastShops, isTimed: true).Holding(indicator);
        var ship = Place(ADPopup.BusId, Icons.Ship, isTimed: true);
        var helicopter = Place(HolicopterController.BubbleId, Icons.Helicopter, isTimed: false);
        return new Column(ship, shops, helicopter) { Gap = 12 }
            .Named("Videos")
            .Spaced(new Edges(Top: 16))
            .With(new ADPopup { TeacherObj = indicator, TeacherLeftTime = running });
    }

    static Element Place(string id, Sprite icon, bool isTimed)
    {
        var button = Kit.BubbleButton(icon).Named(id);
        // Added beside the icon and not inside it, so that the mark does not pulse along.
        button.Icon.Parent!.Add(Kit.VideoMark());
        button.Icon.Pulsing(0.04f);
        // The swing to 9, to -9 and back ends at 0.4 of a loop of 2, which leaves a rest of 1.6
        // before the next.
        var shake = new Clip(2, loops: true).Turn(button, Vector3.UnitZ, (0, 0), (.1f, 9), (.3f, -9), (.4f, 0));
        var place = new Element("Place").Sized(116, 118).Holding(button);
        if (isTimed)
        {
            var bar = Kit.Bar(Theme.Video, height: 14).Fill(Theme.Outline);
            button.Add(new Image(Surfaces.Rounded(10), Theme.Ink).Sized(92, 20).At(Anchor.Bottom, 0, 4).Holding(bar));
            place.Attach(new NewAdpopUpTimeBar { id = id, timeBar = bar });
        }
        return place.With(
            new NewAdpopUp
            {
                id = id,
                moveObject = button,
                mainBtn = button,
                animator = place.Attach(new Animator().State("Shaking", shake)),
            }
        );
    }
}
