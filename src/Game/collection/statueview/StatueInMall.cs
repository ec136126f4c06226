namespace Varnholt;

/// <summary>Keeps a statue that stands in the mall at the look that the player has chosen for it.</summary>
public sealed class StatueInMall : Component
{
    public required StatuaryModel statuaryModel { get; init; }
    public required int storeId { get; init; }

    protected override void Frame()
    {
        var level = CardController.instance.GetPiece(storeId).GetSelectLevel();
        if (level != statuaryModel.level)
            statuaryModel.UpdateModel(storeId, level);
    }
}
