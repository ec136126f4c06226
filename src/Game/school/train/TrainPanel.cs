/// <summary>The train panel's view: the train's figures, and a row for each of its two upgrades.</summary>
public sealed class TrainPanel : Component
{
    /// <summary>One upgrade's row: its texts, its button with the price, its gauge and the mark of the top level.</summary>
    public sealed record Item(
        Label Name,
        Label Desc,
        Label Level,
        SpriteText UpgradeCost,
        ButtonPressComponent UpgradeBtn,
        SceneObject LevelMaxImg,
        Bar Scrollbar,
        Label Percent
    );

    public required Button CloseBtn { get; init; }
    public required Label Title { get; init; }
    public required Label Name { get; init; }
    public required Label Desc { get; init; }
    public required SpriteText WaitTime { get; init; }
    public required SpriteText Cabin { get; init; }
    public required Label Attr1Name { get; init; }
    public required Label Attr1Value { get; init; }
    public required Label Attr2Name { get; init; }
    public required Label Attr2Value { get; init; }
    public required Label Attr3Name { get; init; }
    public required Label Attr3Value { get; init; }
    public required UIUpgradeAnim Attr1Anim { get; init; }
    public required UIUpgradeAnim Attr2Anim { get; init; }
    public required UIUpgradeAnim Attr3Anim { get; init; }

    /// <summary>The speed: a shorter wait between trains.</summary>
    public required Item Item1 { get; init; }

    /// <summary>The cabins.</summary>
    public required Item Item2 { get; init; }
}
