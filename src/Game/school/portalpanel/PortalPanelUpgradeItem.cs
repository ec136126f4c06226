/// <summary>The row of one built portal: its level, its speed, its queue and the button that buys the next level.</summary>
public sealed record PortalPanelUpgradeItem(
    SceneObject Row,
    Image Icon,
    Label Name,
    Label Desc,
    ButtonPressComponent upgradeBtn,
    Label upgradeBtnTitle,
    SpriteText upgradeBtnCost,
    Label Line,
    Label LineValue,
    SceneObject MaxLevelImg,
    Label Level,
    Label Speed,
    Label SpeedValue,
    UIEffect UIButtonEffect
);
