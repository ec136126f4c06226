/*
 * Holds the shop screen's widgets and carries out its showing, hiding and sliding, while
 * ShopPanelController decides what they say. Show and Hide also switch what lives outside the
 * panel: the weapon's camera, the top banner's background and the statue's drawing. A slide calls
 * OnContentChange halfway through, which the controller sets to its full refresh, so the new
 * shop's content is filled in there. The controller sets its shop index before it calls Show or
 * starts a slide.
 */
namespace Varnholt;

/// <summary>The widgets of the shop screen, and its slide from one shop to the next.</summary>
public sealed class ShopPanel : PanelBase<ShopPanel>
{
    public float distance = 800;
    public float duration = 0.2f;

    public required Label ShopName,
        ShopName1;
    public required Element CloseBtn,
        LeftBtn,
        RightBtn;
    public required Image LeftBtnIcon,
        RightBtnIcon;
    public required Func<int, Sprite> shopIcons;
    public required SpriteText Income;

    public required Label Level,
        LevelValue,
        Item1Name,
        Item1Desc;
    public required SpriteText NextIncomeFactor;
    public required HexagonProgressBar ProgressBar;
    public required Label Item2Num;
    public required Element[] HighlightObjs,
        DisabledObjs;
    public required Image Item3Progress;
    public required Label Item3Time;

    public required Element Item1UpgradeBtn,
        Item2UpgradeBtn,
        Item3UpgradeBtn;
    public required SpriteText Item1UpgradeCost,
        Item2UpgradeCost,
        Item3UpgradeCost;
    public required Element Item1UpgradeMaxMark,
        Item2UpgradeMaxMark,
        Item3UpgradeMaxMark;
    public required Element Item2Area,
        Item3Area;
    public required PressTip pressTip;

    public required Element UnlockPage,
        UnlockBtn;
    public required SpriteText UnlockPrice;

    public required ShopSideArea SideArea;
    public required Element[] AnimItemsList;
    public required IShopPanelDecor Decor;

    /// <summary>Called in the middle of a slide, while the content is out of sight.</summary>
    public Action? OnContentChange { get; set; }

    public bool isMoving => Slider.IsMoving;

    public override void Show()
    {
        base.Show();
        ShopPanelItem.Instance.Show();
        TopBanner.InstanceOrNull?.SetTopBgActive(false);
        ShopPanelSwitchHelper.Instance.Setup();
        // Comes last, when the camera, the banner and the guide's buttons are already set for the
        // open panel.
        ShopPanelController.Instance.OnOpenPanel();
    }

    public override void Hide()
    {
        TopBanner.InstanceOrNull?.SetTopBgActive(true);
        ShopPanelItem.Instance.Hide();
        SideArea.statuaryIcon.StopDraw();
        base.Hide();
        ShopPanelController.Instance.OnClosePanel();
    }

    public void ShowActivedBullets(int num)
    {
        // At least one bullet is lit: a count of 0 lights one, and 7 with five bullets lights
        // five. HighlightObjs must not be empty, or Clamp throws because its minimum exceeds its
        // maximum, and DisabledObjs must be at least as long.
        num = Math.Clamp(num, 1, HighlightObjs.Length);
        for (var i = 0; i < HighlightObjs.Length; i++)
            (HighlightObjs[i].Active, DisabledObjs[i].Active) = (i < num, i >= num);
    }

    public void MoveRightAnim() => Slider.Slide(distance, OnAnimMid);

    public void MoveLeftAnim() => Slider.Slide(-distance, OnAnimMid);

    public void OnAnimMid() => OnContentChange?.Invoke();

    /// <summary>
    /// Created at first use, since the fields it needs are filled in only after construction. The
    /// duration is taken then, so a later change to it has no effect, whereas distance is read at
    /// each slide.
    /// </summary>
    ContentSlide Slider => field ??= new(AnimItemsList, duration);
}
