namespace Varnholt.Scenes;

/// <summary>One store item on a card of its own: its picture under a light, its name and what it does.</summary>
public static class StoreItemDetailLayout
{
    public static SceneObject Build()
    {
        var showcase = new Showcase(180, isGrand: true).Tall(220).IgnoringInput();
        showcase.Color = Theme.Navigate;
        var desc = Kit.Label(TextStyles.Body);
        var sheet = Kit.Sheet(null, showcase, desc).AsDialog().Accented(Theme.Navigate).Named("StoreItemDetail");
        return sheet.With(
            new Store.StoreItemDetail
            {
                Title = sheet.Title,
                Desc = desc,
                Icon = showcase.Picture,
                CloseBtn = sheet.Close,
            }
        );
    }
}
