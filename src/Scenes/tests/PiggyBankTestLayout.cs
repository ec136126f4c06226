/*
 * Sets up a card's flight from one picture to another across two roots. The sheet holds both end
 * points, the log and the button, while a separate screen holds the flying card, its particles and
 * the PiggyBankAnimationManager. A click runs the test's OnClick, which has the card data and both
 * end points to work with.
 */
namespace Varnholt.Scenes;

/// <summary>A card's place and the piggy bank on a sheet; the button flies the card from the one into the other.</summary>
static class PiggyBankTestLayout
{
    const float CardWidth = 150;
    const float SpotSide = 190;

    public static IEnumerable<SceneObject> Build(TestScene scene)
    {
        var from = new Image(Surfaces.Rounded(Theme.Radius), Theme.PaperShade).Named("from").Sized(SpotSide);
        var to = Kit.Icon(Icons.PiggyBank, SpotSide).Named("to").Bobbing();
        var fly = TestPage.Action("OnClick", "OnClick", Theme.Money);
        var stage = Kit.Card(new Row(from, Kit.Icon(Icons.ArrowRight, 72), to) { Gap = 40, Justify = Align.Center });
        var sheet = TestPage.Sheet(scene, stage, TestPage.Tail("Log", lines: 4), TestPage.Actions(fly));

        var card = MagicCardLayout.Build(CardWidth);
        card.ShowCardBack();
        var carried = ((Element)card.Owner).Floating();
        // At zero scale the card takes part in the scene but can't be seen until something scales
        // it up.
        carried.LocalScale = Vector3.Zero;
        var fire = new UiParticles(Particles.StarBurst(260)).Named("firePS");
        var flight = Kit.Screen("Flight", CanvasOrder.Flights, fire, carried);
        flight.Attach(
            new Store.PiggyBankAnimationManager
            {
                piggyCard = card,
                firePS = fire,
                piggyTransform = carried,
            }
        );
        var test = sheet.Attach(
            new PiggyBankAnimationTest
            {
                config = TextAssetHelper.Instance.card_data0,
                from = from,
                to = to,
            }
        );
        fly.Clicked += test.OnClick;
        // Both roots must be returned, as the flight screen is not a child of the sheet.
        return [sheet, flight];
    }
}
