/// <summary>The row that offers the next portal, with its price.</summary>
public sealed record PortalPanelBuildItem(
    SceneObject Row,
    Image Icon,
    Label Name,
    Label Desc,
    Button buildBtn,
    Label buildBtnTitle,
    SpriteText buildBtnCost
);
