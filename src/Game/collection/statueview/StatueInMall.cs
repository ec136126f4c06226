namespace Varnholt;

/// <summary>Keeps a statue that stands in the mall at the look that the player has chosen for it.</summary>
public sealed class StatueInMall : Component
{
    public required StatuaryModel statuaryModel { get; init; }
    public required int storeId { get; init; }

    /// <summary>
    /// The store's version and the model's level when the look last matched the choice: the choice is read from the
    /// store, so until one of the two changes there is nothing to look up.
    /// </summary>
    (long Store, int Model) matchedAt = (-1, -1);

    protected override void Frame()
    {
        if (matchedAt == (LocalStore.Version, statuaryModel.level))
            return;
        var level = CardController.instance.GetPiece(storeId).GetSelectLevel();
        if (level != statuaryModel.level)
            statuaryModel.UpdateModel(storeId, level);
        matchedAt = (LocalStore.Version, statuaryModel.level);
    }
}
