/*
 * Builds the daily sign-in sheet with both of its calendars on it, and binds them to one
 * DailyPanel. Days turns a list of gifts into a grid and its cells, and the resulting DailyConfig
 * serves twice: its parent goes on the sheet, and the whole of it goes to the panel. Both buttons
 * are likewise placed together, and nothing here chooses between them or between the calendars.
 */
namespace Varnholt.Scenes;

/// <summary>The sign-in's calendar: four days to a row and a wide last one, or three rows of five.</summary>
public static class DailyPanelLayout
{
    static readonly Color Accent = Color.Hex(0xF2709C);

    public static SceneObject Build()
    {
        var (a, b) = (Days(DailyGifts.A, columns: 4, height: 158), Days(DailyGifts.B, columns: 5, height: 186));
        var receive = Kit.Button("daily_sign_btn").Named("Receive");
        var tomorrow = Kit.Button("daily_sign_tomorrow", Theme.Unavailable, Icons.Clock).Named("Tomorrow");
        // Starts inactive, and is handed to the panel as ParticleEffectsObj.
        var sparkles = new UiParticles(Particles.Sparkles(110)).Inactive();
        var greeting = Calendar.Greeting(
            Kit.Icon(GiftArt.Presents, 156).Holding(sparkles),
            "daily_sign_desc",
            textSize: 30,
            Accent,
            height: 176
        );
        var sheet = Kit.Sheet("daily_sign_title", greeting, (Element)a.parent, (Element)b.parent, receive, tomorrow)
            .Accented(Accent)
            .Named("DailyPanel");
        return sheet.With(
            new DailyPanel
            {
                CloseBtn = sheet.Close,
                ReceiveBtn = receive,
                TomorrowBtn = tomorrow,
                ParticleEffectsObj = sparkles,
                AConfig = a,
                BConfig = b,
            }
        );
    }

    /// <summary>One calendar of gifts, and the cells that show them.</summary>
    static DailyPanel.DailyConfig Days(IReadOnlyList<RewardItem> gifts, int columns, float height)
    {
        var (grid, cells) = Calendar.Days(
            "Calendar",
            gifts.Count,
            columns,
            height,
            (i, size) => new DayCell(i + 1, gifts[i], size)
        );
        // The views keep the order of the gifts, so index 0 is day 1, just as each cell was
        // numbered i + 1.
        return new(grid, [.. cells.Select(cell => cell.View)]);
    }
}
