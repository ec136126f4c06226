namespace Varnholt.Scenes;

/// <summary>
/// The next city's window that the island board opens: the city's window with a line on the voyage in its well and the
/// button that sets sail, with the price on it.
/// </summary>
public static class OutsideCityDetailLayout
{
    public static SceneObject Build()
    {
        var alert0 = Kit.Label(TextStyles.Note);
        var unlock = Kit.PriceButton("city_move_btn").Named("Unlock").Wide(TextButton.Widest);
        var parts = CityWindowLayout.Build("IslandCityDetail", alert0, unlock);
        return parts.Sheet.With(
            new OutsideCityDetailWindow
            {
                CloseBtn = parts.Sheet.Close,
                UnlockBtn = unlock,
                Title = parts.Sheet.Title,
                Desc = parts.Desc,
                Factor = parts.Factor,
                Alert0 = alert0,
                Alert1 = parts.Alert1,
                Alert2 = parts.Alert2,
                UnlockBtnTitle = unlock.Price,
                CityIcon = parts.Icon,
            }
        );
    }
}
