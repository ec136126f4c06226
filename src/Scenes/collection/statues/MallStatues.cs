/*
 * Builds the tappable statues of the mall and the terrace on which the founder stands. InShop and
 * Founder differ only in place, scale and pedestal; both get the statue from Stand, which ties the
 * model to its store id and opens the collection on a tap.
 */
namespace Varnholt.Scenes;

/// <summary>The statues that stand in the mall: one on the plinth of each shop, and the founder behind the gate.</summary>
static class MallStatues
{
    const float FacingTheCamera = 215;
    const float ShopScale = 1.05f;
    const float FounderScale = 1.45f;
    const float TerraceHeight = 0.5f;

    /// <summary>
    /// Two steps, 0.25 and 0.5 high, with four hedges topped by flowers. The flowers take the first
    /// four entries of Palette.Brights.
    /// </summary>
    static readonly Mesh Terrace = new(m =>
        m.Cylinder(default, 2.5, TerraceHeight / 2, Palette.Stone, sides: 12)
            .Cylinder(default, 2.2, TerraceHeight, Palette.White, sides: 12)
            .Around(
                4,
                i =>
                    m.Ball((2, 0.3, 2), 0.48, Palette.Hedge, sides: 6)
                        .Ball((2, 0.75, 2), 0.18, Palette.Brights[i], sides: 5)
            )
    );

    /// <summary>To be put at the middle of the shop's plot.</summary>
    public static SceneObject InShop(int shopIndex) =>
        Stand(shopIndex + 1, withPedestal: false)
            .At(ShopPlan.Statue.Centre with { Y = ShopPlan.PlinthHeight })
            .Scaled(ShopScale);

    /// <summary>
    /// The statue's pedestal hangs below its origin and is scaled with it, so the lift is the
    /// terrace height plus the pedestal height times 1.45. Change the scale and the lift follows.
    /// </summary>
    public static SceneObject Founder() =>
        new SceneObject("Founder")
            .At(GroundPlan.MallStatue.Centre)
            .Showing(Terrace)
            .Holding(WeekendCup())
            .Static()
            .Holding(
                Stand(StatuaryPiece.MallStatueId, withPedestal: true)
                    .At(0, TerraceHeight + Statues.PedestalHeight * FounderScale, 0)
                    .Scaled(FounderScale)
            );

    /// <summary>Statues do not come to the weekend mall, so a cup takes the founder's place there.</summary>
    static SceneObject WeekendCup()
    {
        var cup = new Mesh(m => new Sculptor(m) { Stage = 0, Shop = 0 }.Trophy());
        var node = new SceneObject("Cup").At(0, 0.1f, 0).Turned(FacingTheCamera).Scaled(4).Showing(cup);
        // Read once while the scene is built; a later change of mode does not reach the cup
        // through this line.
        node.Active = GameModeData.IsWeekly;
        return node;
    }

    /// <summary>
    /// Store ids start at 1 for the shops, so shop index 0 gets store 1 and an object named
    /// Statue1.
    /// </summary>
    static SceneObject Stand(int storeId, bool withPedestal)
    {
        var model = new StatuaryModel
        {
            Level0Model = Statues.Level0Model,
            withOutPlatform = !withPedestal,
            IsScenery = true,
        };
        return new SceneObject($"Statue{storeId}")
            .Turned(FacingTheCamera)
            .With(model, new StatueInMall { statuaryModel = model, storeId = storeId })
            .Holding(
                new SceneObject("StatuaryModelClickArea").Tappable(BoxCollider.Standing(2.2f, 3, 2.2f), OpenPanel)
            );

        // The piece is looked up at the tap, not while building, so the panel opens with what the
        // controller holds at that moment.
        void OpenPanel() => CollectionDetailPanel.Instance.Open(CardController.instance.GetPiece(storeId));
    }
}
