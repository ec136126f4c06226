/*
 * Loads the schedule and builds from it the page and the manager that runs it. The one list sets
 * the number of cells, picks the book pictures and goes to the manager, so entry i and cell i are
 * the same day throughout. The sheet comes out first and the manager second, on an object of its
 * own.
 */
using static DailyCheckManager;

namespace Varnholt.Scenes;

/// <summary>The check-in's page: a greeting, seven days in two rows with a wide last one, and today's two ways to take it.</summary>
public static class DailyCheckLayout
{
    /// <summary>
    /// With seven days, the second row holds two ordinary cells and a last one two columns wide.
    /// </summary>
    const int Columns = 4;
    /// <summary>
    /// Must not fall below an ordinary column's width, or CheckInDayLayout would take the cell for
    /// the grand day.
    /// </summary>
    const float DayHeight = 214;

    static readonly Color Accent = Color.Hex(0x6FC3A8);

    /// <summary>The page, and the check-in itself beside it, which must run while the page is hidden.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        // In an iterator this runs when the result is enumerated, not when Build is called, and
        // enumerating again would load and build everything anew.
        var schedule = DailyCheckItem.LoadSchedule();
        var days = Days(schedule.Count);
        var receive = Kit.Button("sign_in_receive").Named("Receive");
        var watch = Kit.VideoButton("sign_in_double3").Named("Double");
        var buttons = new Row(receive.Grown(), watch.Grown()) { Gap = Theme.Gap }.Named("Buttons");
        // Starts hidden, so the page opens with the two buttons; the manager gets both areas.
        var tomorrow = new Element("TomorrowArea")
            .Tall(Theme.ButtonHeight)
            .Holding(
                Kit.Button("sign_in_come_back", Theme.Unavailable, Icons.Clock).Named("Tomorrow").At(Anchor.Center)
            )
            .Inactive();
        var greeting = Calendar.Greeting(
            Kit.Icon(Icons.Calendar, 128),
            "sign_in_desc",
            textSize: 29,
            Accent,
            height: 160
        );
        var sheet = Kit.Sheet("sign_in_title", greeting, days.Grid, buttons, tomorrow)
            .Accented(Accent)
            .Named("CheckIn");
        // Stops at the shorter of the two lists. Days with another reward keep the grand book that
        // the cell was built with.
        for (int i = 0; i < schedule.Count && i < days.Cells.Length; i++)
            if (schedule[i].dailyCheckType == DailyCheckType.MagicBook)
                days.Cells[i].Book.Sprite = MagicBookArt.Of(schedule[i].itemId);
        yield return sheet;
        // The five backings share the cell's radius, so whichever is put on a cell matches the
        // corners of its rays and its taken mark.
        yield return new SceneObject("DailyCheck").With(
            new DailyCheckManager
            {
                DoubleAdText = watch.Caption,
                Content = sheet,
                dailyCheckItemControllerList = [.. days.Cells.Select(cell => cell.View)],
                receiveBtn = receive,
                doubleAdBtn = watch,
                closeBtn = sheet.Close,
                btnArea = buttons,
                tomorowArea = tomorrow,
                DailyCheckList = schedule,
                NAToCheckSprite = Surfaces.Outlined(Theme.Tile, CheckInDayLayout.Radius),
                TomorowSprite = Surfaces.Outlined(Theme.Navigate.Lighter(0.55f), CheckInDayLayout.Radius),
                ToCheckSprite = Surfaces.Outlined(Theme.Buy.Lighter(0.45f), CheckInDayLayout.Radius),
                CheckedSprite = Surfaces.Outlined(Theme.Track, CheckInDayLayout.Radius),
                FinalDaySprite = Surfaces.Outlined(Theme.Money.Lighter(0.4f), CheckInDayLayout.Radius),
            }
        );
    }

    /// <summary>Four to a row; the last day takes whatever room is left in its row.</summary>
    static (Column Grid, CheckInDayLayout[] Cells) Days(int count) =>
        Calendar.Days("Days", count, Columns, DayHeight, (i, size) => new CheckInDayLayout(i, size));
}
