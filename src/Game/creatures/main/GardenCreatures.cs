namespace Vivovoz;

/// <summary>Shows in the grove's garden only the creatures that the player has: those of level 1 or more.</summary>
public sealed class GardenCreatures : Component
{
    /// <summary>Each creature's picture in the garden, by the creature's id.</summary>
    public required IReadOnlyDictionary<string, SceneObject> Figures { get; init; }

    protected override void Frame()
    {
        if (VivovozDataController.instance is not { } world)
            return;
        foreach (var creature in world.creatures)
            if (Figures.TryGetValue(creature.id, out var figure))
                figure.Active = creature.GetLevel() > 0;
    }
}
