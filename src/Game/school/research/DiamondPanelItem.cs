/// <summary>One research on the research panel: its level, bonus and bar, and the button that buys the next level.</summary>
public sealed class DiamondPanelItem : Component
{
    public required Label LevelValue;
    public required Image Icon;
    public required Label Name;
    public required Label Desc;
    public required Bar scrollbar;
    public required Button CostBtn;
    public required SpriteText CostPrice;
    public required SceneObject LevelMaxImg;

    /// <summary>The card's looks: one can be bought, it is at the top, the diamonds are short.</summary>
    public required SceneObject bg1_normal;
    public required SceneObject bg2_levelMax;
    public required SceneObject bg3_moneyNotEnough;
    public required Image progress_bar;
    public required Image progress_bg;

    /// <summary>The bonus, such as "15%".</summary>
    public required Label LevelValue2;

    /// <summary>Holds hold-to-repeat off the button while the diamonds are short.</summary>
    public required ButtonPressComponent press;
}
