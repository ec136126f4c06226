namespace Varnholt.Scenes;

/// <summary>The sign-in's calendar: four days to a row and a wide last one, or three rows of five.</summary>
public static class DailyPanelLayout
{
    const float Width = 662;
    const float Gap = 12;

    static readonly Color Accent = Color.Hex(0xF2709C);

    public static SceneObject Build()
    {
        var (a, b) = (Calendar(DailyGifts.A, columns: 4, height: 158), Calendar(DailyGifts.B, columns: 5, height: 186));
        var receive = Kit.Button("daily_sign_btn").Named("Receive");
        var tomorrow = Kit.Button("daily_sign_tomorrow", Theme.Unavailable, Icons.Clock).Named("Tomorrow");
        var sparkles = new UiParticles(Particles.Sparkles(110)).Inactive();
        var greeting = new Row(
            Kit.Icon(GiftArt.Presents, 156).Rocking(3).Holding(sparkles),
            Kit.Text("daily_sign_desc", TextStyles.Light.Sized(30).Wrapped()).Grown()
        )
        {
            Gap = Theme.Gap,
        };
        var sheet = Kit.Sheet(
                "daily_sign_title",
                Kit.Hero(greeting.Fill((26, 0)), Accent, height: 176),
                (Element)a.parent,
                (Element)b.parent,
                receive,
                tomorrow
            )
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

    /// <summary>The last gift takes whatever room is left in its row.</summary>
    static DailyPanel.DailyConfig Calendar(IReadOnlyList<RewardItem> gifts, int columns, float height)
    {
        float pitch = (Width + Gap) / columns;
        int lastSpan = columns - (gifts.Count - 1) % columns;
        DayCell[] cells =
        [
            .. gifts.Select(
                (gift, i) => new DayCell(i + 1, gift, new(pitch * (i == gifts.Count - 1 ? lastSpan : 1) - Gap, height))
            ),
        ];
        var rows = cells.Chunk(columns).Select(row => new Row(row) { Gap = Gap });
        return new(new Column(rows) { Gap = Gap, Name = "Calendar" }, [.. cells.Select(cell => cell.View)]);
    }
}
