namespace Varnholt.Scenes;

/// <summary>
/// The next city's window that the island board opens: its picture with the factor on a pill, its story, what the
/// move keeps and resets, and the button that sets sail, with the price on it.
/// </summary>
public static class OutsideCityDetailLayout
{
    const float PictureSide = 300;
    const float HeroHeight = 320;

    public static SceneObject Build()
    {
        var (desc, factor, alert0, alert1, alert2) = (
            Kit.Label(TextStyles.Body),
            Kit.Label(TextStyles.Jackpot.OneLine()),
            Kit.Label(TextStyles.Note),
            Kit.Label(TextStyles.Body),
            Kit.Label(TextStyles.Note)
        );
        var icon = Kit.Icon(null, PictureSide);
        var unlock = Kit.PriceButton("city_move_btn").Named("Unlock").Wide(TextButton.Widest);
        var sheet = Kit.Sheet(
                null,
                Kit.Hero(icon.Bobbing(), Theme.Navigate, HeroHeight).Below(Kit.Pill(factor)),
                desc,
                Kit.Well(alert1, alert0, alert2),
                unlock
            )
            .Accented(Theme.Navigate)
            .Named("IslandCityDetail");
        sheet.Canvas.Order = CanvasOrder.Dialog;
        return sheet.With(
            new OutsideCityDetailWindow
            {
                CloseBtn = sheet.Close,
                UnlockBtn = unlock,
                Title = sheet.Title,
                Desc = desc,
                Factor = factor,
                Alert0 = alert0,
                Alert1 = alert1,
                Alert2 = alert2,
                UnlockBtnTitle = unlock.Price,
                CityIcon = icon,
            }
        );
    }
}
