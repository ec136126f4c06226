/// <summary>Dresses the ground for the game mode: the weekly mall has its own colour, and trees.</summary>
public sealed class GroundModelManager : Component
{
    /// <summary>Its painted faces take the colour.</summary>
    public required MeshView groundMat;
    public required SceneObject trees;
    public required Color normalColor,
        weeklyColor;

    protected override void Start()
    {
        var isWeekly = GameModeData.IsWeekly;
        groundMat.Paint = isWeekly ? weeklyColor : normalColor;
        trees.Active = isWeekly;
    }
}
