namespace Vivovoz;

/// <summary>The creature world's main screen. It is open from the start and never goes through the hub.</summary>
public sealed class VivovozMainPanel : VivovozPanelBase<VivovozMainPanel>
{
    public required SingleSpriteText TitleWithSprite { get; init; }
    public required Button SceneChangeBtn { get; init; }
    public required Button ChallengeBtn { get; init; }
    public required Button CultivateBtn { get; init; }
    public required Button ReviveBtn { get; init; }
    public required Label ChallengeBtnText { get; init; }
    public required Label CultivateBtnText { get; init; }
    public required Label ReviveBtnText { get; init; }
    public required VerticalScrollViewHelper ScrollView { get; init; }
    public required Button ChangeUpgradeLevelNumBtn { get; init; }
    public required Label ChangeUpgradeLevelNumBtnText { get; init; }

    // The main screen is the scene's ground, not a pop-up: it keeps its canvas.
    protected override void Wake() => SingleInstance<VivovozMainPanel>.Woke(this);
}
