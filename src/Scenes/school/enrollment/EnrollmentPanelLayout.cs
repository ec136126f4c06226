/*
 * Assembles the enrollment window and wires it to its logic. Build makes the widgets first, lays
 * them out on a sheet, then passes the same widgets to an EnrollmentPanel, which the controller
 * receives in turn. It yields two roots, the dormitory camera and then the sheet, and both are
 * needed for the live view.
 */
namespace Varnholt.Scenes;

/// <summary>The enrollment panel: a live view of the dormitory, how full it is, and its beds and intake for sale.</summary>
public static class EnrollmentPanelLayout
{
    const float ViewSize = 15;
    const float ViewYaw = 22;

    /// <summary>Tall enough for the level written on it to be read in a small window.</summary>
    const float LevelBarHeight = 34;

    /// <summary>
    /// Width of the empty spacer that parts the bed count from the student count on their shared
    /// pill.
    /// </summary>
    const float PillGap = 22;

    /// <summary>
    /// As an iterator it builds nothing until it is enumerated, and a second enumeration would
    /// build a second camera and sheet.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var (camera, view) = FacilityParts.LiveView("DormitoryCamera", SchoolPlan.Dormitory.Centre, ViewSize, ViewYaw);
        var beds = Kit.Amount(SchoolIcons.Bed, TextStyles.OnGlass);
        var students = Kit.Amount(SchoolIcons.Student, TextStyles.OnGlass);
        var bedRow = Kit.UpgradeRow(SchoolIcons.Bed, "dom_upgrade", "dom_upgrade_des").Named("Beds");
        var intakeRow = Kit.UpgradeRow(SchoolIcons.Student, "std_ad_upgrade", "std_ad_des").Named("Intake");
        // Level also resizes the row's bar, so the label it returns is the bar's own caption and
        // not a new widget.
        var bedLevel = Level(bedRow);
        var intakeLevel = Level(intakeRow);
        var percent = Kit.Label(TextStyles.Heading.Sized(30).Colored(Theme.Deep(Theme.Progress)));
        var fullness = Kit.Bar(Theme.Progress, 26);
        var full = Kit.Card(
                new Row(Kit.Text("dom_percent", TextStyles.Heading.Sized(28).Left()).Grown(), percent) { Gap = 10 },
                fullness
            )
            .Named("Fullness");
        var sheet = Kit.Sheet(
                "admi_title",
                view.Holding(Kit.Pill(beds, Kit.Spacer().Sized(PillGap, 1), students).At(Anchor.Bottom, 0, 14)),
                Kit.Text("admi_des", TextStyles.Note),
                full,
                bedRow,
                intakeRow
            )
            .Accented(Theme.Navigate)
            .Named("EnrollmentPanel");
        // Item1 is the beds row and Item2 the intake row; crossing any of these would show or sell
        // one upgrade on the other's row. Each bar has two labels: its caption carries the level,
        // and the row's Value carries the bar's text.
        var panel = new EnrollmentPanel
        {
            ClostBtn = sheet.Close,
            Bed = beds,
            Student = students,
            PercentValue = percent,
            PercentBar = fullness,
            Item1Level = bedLevel,
            Item1ScrollBar = bedRow.Bar,
            Item1ScrollBarText = bedRow.Value,
            Item1Upgrade = bedRow.Offer(),
            Item1UpgradeButton = bedRow.Button,
            Item1Anim = Kit.Flourish(bedRow.Icon),
            Item2Level = intakeLevel,
            Item2ScrollBar = intakeRow.Bar,
            Item2ScrollBarText = intakeRow.Value,
            Item2Upgrade = intakeRow.Offer(),
            Item2UpgradeButton = intakeRow.Button,
            Item2Anim = Kit.Flourish(intakeRow.Icon),
            Camera = camera,
        };
        yield return camera;
        // The controller must get the very panel that is attached here, since that one holds the
        // widgets on show.
        yield return sheet.With(panel, new EnrollmentPanelController { enrollmentPanel = panel });
    }

    /// <summary>The row's level, on its bar.</summary>
    static Label Level(UpgradeRow row)
    {
        // The caption's size follows the bar's height, 34 * 0.75 = 25.5, so changing the constant
        // scales both together.
        row.Bar.Height = LevelBarHeight;
        row.Bar.Caption.Style = ProgressBar.CaptionStyle(LevelBarHeight * 0.75f);
        return row.Bar.Caption;
    }
}
