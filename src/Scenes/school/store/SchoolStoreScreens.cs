/*
 * Yields the store's objects one by one, each built only when the caller asks for it, with the
 * facade and the picture manager ahead of the panels.
 */
namespace Varnholt.Scenes;

/// <summary>Everything of the store that the school's scene holds.</summary>
public static class SchoolStoreScreens
{
    public static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("StoreFacade").With(new Store.StoreFacadeStart());
        yield return BookArt.Manager();
        yield return SchoolStoreLayout.Build();
        yield return StoreItemDetailLayout.Build();
        // Both piggy bank panels are built as this loop starts, the package panels one at a time
        // as it runs.
        foreach (var panel in SchoolPackageLayout.Build().Concat(SchoolPiggyBankLayout.Build()))
            yield return panel;
        yield return StorePopups.TooFewDiamonds();
    }
}
