/// <summary>A panel that opens through the school's canvas manager, as the mall's popup and exit dialog also do.</summary>
public abstract class PanelControllerBase : Component
{
    public virtual void OnLoadingSceneStart() { }

    public virtual void OnGameSceneStart() { }

    public virtual SceneObject GetPanel() => Owner;

    public virtual void ShowPanelAnim() => GameCanvasManager.ShowPanelAnim(GetPanel());

    public virtual void HidePanelAnim() => GameCanvasManager.HidePanelAnim(GetPanel());

    public virtual void OnShow() { }

    public virtual void OnHide() { }

    public virtual bool IsPanelOpening() => GameCanvasManager.IsPanelOpening(GetPanel());

    public virtual void InitUI() { }

    public virtual void UpdateUI() { }

    public bool IsPanelAnimating() => GameCanvasManager.IsPanelAnimating(GetPanel());

    public void Show()
    {
        if (IsPanelOpening())
            return;
        OnShow();
        ShowPanelAnim();
        UpdateUI();
    }

    public void Hide()
    {
        if (!IsPanelOpening())
            return;
        HidePanelAnim();
        OnHide();
    }

    public void UpdateUIPerSec()
    {
        if (IsPanelOpening())
            UpdateUI();
    }
}
