namespace Varnholt.Scenes;

/// <summary>
/// The school's video offers, which hang under the HUD's square buttons down the right: the ferry, the eager teachers
/// and the portals, each a bubble that slides in from beyond the edge with a bar that empties while it stays, and the
/// window that its tap opens.
/// </summary>
public static class SchoolOfferStrip
{
    const float PlaceWidth = 116;
    const float PlaceHeight = 132;

    /// <summary>
    /// The bubbles in their places, for the right column under its buttons, so that they move down with any button
    /// that joins it and never come in over the station's sign of a tall window's first sight. Each place covers what
    /// lies beneath only while its bubble or its running boost shows there, so the places are covers of their own.
    /// </summary>
    public static (Element Strip, Element[] Places) Build()
    {
        var ship = Bubble("Ship", SchoolOfferArt.Ferry, isTimed: true);
        var teachers = Bubble("Teachers", SchoolOfferArt.Teacher, isTimed: true);
        var portals = Bubble("Portals", SchoolOfferArt.Portal, isTimed: false);
        var (teacherSign, teacherLeft) = Running("Teaching", SchoolOfferArt.Teacher);
        var (portalSign, portalLeft) = Running("Portalling", SchoolOfferArt.Portal);
        var (busRow, shopsRow, checkoutsRow) = (new StatusRow(), new StatusRow(), new StatusRow());
        Element[] places = [ship.Place, teachers.Place.Holding(teacherSign), portals.Place.Holding(portalSign)];
        var strip = new Column(places) { Gap = 10 }
            .Named("SchoolOffers")
            .Holding(
                new Column(busRow.Line, shopsRow.Line, checkoutsRow.Line).Named("StatusRows").Floating().Inactive()
            );
        var view = new ADPopup
        {
            TeacherObj = teacherSign,
            TeacherLeftTime = teacherLeft,
            PortalObj = portalSign,
            PortalLeftTime = portalLeft,
            BusBtn = ship.Button,
            ShopsBtn = teachers.Button,
            CheckoutsBtn = portals.Button,
            BusLeftTimeObj = busRow.Line,
            ShopsLeftTimeObj = shopsRow.Line,
            CheckoutsLeftTimeObj = checkoutsRow.Line,
            BusLeftTimeName = busRow.Name,
            ShopsLeftTimeName = shopsRow.Name,
            CheckoutsLeftTimeName = checkoutsRow.Name,
            BusStatus = busRow.State,
            ShopsStatus = shopsRow.State,
            CheckoutsStatus = checkoutsRow.State,
            BusLeftTimeValue = busRow.Left,
            ShopsLeftTimeValue = shopsRow.Left,
            CheckoutsLeftTimeValue = checkoutsRow.Left,
            BusScrollbar = ship.Bar,
            ShopsScrollbar = teachers.Bar,
        };
        return (strip.With(view), places);
    }

    /// <summary>The window that a bubble's tap opens, with what runs the offers.</summary>
    public static SceneObject Window()
    {
        var window = SchoolOfferLayouts.Boost();
        window.Title.Text = window.Desc.Text = "";
        return window.Owner.With(new School.ADPopupController { aDPopupWindow2 = window });
    }

    /// <summary>A bubble in a place of its own, which it leaves to the right while hidden; the bubbles start inactive.</summary>
    static (Element Place, BubbleButton Button, Bar? Bar) Bubble(string name, Sprite icon, bool isTimed)
    {
        var button = Kit.BubbleButton(icon).Named(name);
        button.Icon.Parent!.Add(Kit.VideoMark());
        button.Icon.Pulsing(0.04f);
        ProgressBar? bar = null;
        if (isTimed)
        {
            bar = Kit.Bar(Theme.Video, height: 14);
            bar.Value = 1;
            button.Add(
                new Image(Surfaces.Rounded(10), Theme.Ink).Sized(92, 20).At(Anchor.Bottom, 0, 4).Holding(bar.Fill())
            );
        }
        var place = new Element(name + "Place").Sized(PlaceWidth, PlaceHeight).Holding(button.Inactive());
        return (place, button, bar);
    }

    /// <summary>Stands in a bubble's place while its boost runs: the picture, pulsing, over the time left.</summary>
    static (Element Sign, Label Left) Running(string name, Sprite icon)
    {
        var left = Kit.Label(TextStyles.Caption);
        var sign = new Column(Kit.Icon(icon, 76).Pulsing(), left) { Align = Align.Center }
            .Named(name)
            .IgnoringInput()
            .Fill()
            .Inactive();
        return (sign, left);
    }

    /// <summary>An offer's name, state and seconds, for looking into the cycle; the scene keeps the rows hidden.</summary>
    sealed class StatusRow
    {
        public Label Name { get; } = Kit.Label(TextStyles.Caption.Sized(18));
        public Label State { get; } = Kit.Label(TextStyles.Caption.Sized(18));
        public Label Left { get; } = Kit.Label(TextStyles.Caption.Sized(18));
        public Element Line => line ??= new Row(Name, State, Left) { Gap = 6 };

        Element? line;
    }
}
