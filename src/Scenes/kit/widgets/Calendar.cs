namespace Varnholt.Scenes;

/// <summary>The sign-in pages of both games: a greeting on a band of the page's colour, over the days in even rows.</summary>
static class Calendar
{
    const float Width = 662;
    const float Gap = 12;

    /// <summary>A rocking picture beside the page's words.</summary>
    public static Element Greeting(Element picture, string key, float textSize, Color accent, float height)
    {
        var words = Kit.Text(key, TextStyles.Light.Sized(textSize).Wrapped()).Grown();
        var row = new Row(picture.Rocking(3), words) { Gap = Theme.Gap };
        return Kit.Hero(row.Fill((26, 0)), accent, height);
    }

    /// <summary>The days in rows of <paramref name="columns"/>; the last day takes whatever room is left in its row.</summary>
    /// <param name="day">Builds the day of an index from zero, at its size.</param>
    public static (Column Grid, TDay[] Days) Days<TDay>(
        string name,
        int count,
        int columns,
        float height,
        Func<int, Vector2, TDay> day
    )
        where TDay : Element
    {
        float pitch = (Width + Gap) / columns;
        int lastSpan = columns - (count - 1) % columns;
        TDay[] days =
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => day(i, new(pitch * (i == count - 1 ? lastSpan : 1) - Gap, height))),
        ];
        var rows = days.Chunk(columns).Select(row => new Row(row) { Gap = Gap });
        return (new Column(rows) { Gap = Gap, Name = name }, days);
    }
}
