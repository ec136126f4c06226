namespace Varnholt.Scenes;

/// <summary>
/// A city's window, as the map and the island board show it: its picture with the factor on a pill, its story, and a
/// well of what the move gives and keeps. The island board's window puts a line of its own in the well and a button
/// under it.
/// </summary>
static class CityWindowLayout
{
    const float PictureSide = 300;
    const float HeroHeight = 320;

    public sealed record Parts(Sheet Sheet, Label Desc, Label Factor, Label Alert1, Label Alert2, Image Icon);

    public static Parts Build(string name, Label? midWell = null, Element? below = null)
    {
        var (desc, factor, alert1, alert2) = (
            Kit.Label(TextStyles.Body),
            Kit.Label(TextStyles.Jackpot.OneLine()),
            Kit.Label(TextStyles.Body),
            Kit.Label(TextStyles.Note)
        );
        var icon = Kit.Icon(null, PictureSide);
        Element[] well = midWell is null ? [alert1, alert2] : [alert1, midWell, alert2];
        Element[] content =
        [
            Kit.Hero(icon.Bobbing(), Theme.Navigate, HeroHeight).Below(Kit.Pill(factor)),
            desc,
            Kit.Well(well),
            .. below is null ? [] : new[] { below },
        ];
        var sheet = Kit.Sheet(null, content).Accented(Theme.Navigate).Named(name);
        sheet.Canvas.Order = CanvasOrder.Dialog;
        return new(sheet, desc, factor, alert1, alert2, icon);
    }
}
