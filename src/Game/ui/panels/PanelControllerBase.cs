/// <summary>
/// A panel that opens through the school's hub, as the mall's popup and exit dialog also do. Unlike a
/// <see cref="PanelBase{T}"/> it need not be the only one of its kind, and it refreshes as it opens.
/// </summary>
public abstract class PanelControllerBase : Component
{
    static PanelHub Hub => GameCanvasManager.Panels;

    /// <summary>Whether the panel asks the player a question, over which nothing else opens (<see cref="Question"/>).</summary>
    public virtual bool AsksQuestion => false;

    public virtual void OnLoadingSceneStart() { }

    public virtual void OnGameSceneStart() { }

    public virtual SceneObject GetPanel() => Owner;

    public virtual void ShowPanelAnim() => Hub.ShowAnim(GetPanel());

    public virtual void HidePanelAnim() => Hub.HideAnim(GetPanel());

    public virtual void OnShow() { }

    public virtual void OnHide() { }

    public virtual bool IsPanelOpening() => PanelRegistry.IsOpen(GetPanel());

    public virtual void InitUI() { }

    public virtual void UpdateUI() { }

    public bool IsPanelAnimating() => PanelRegistry.IsScaling(GetPanel());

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

/// <summary>A panel that opens through the school's hub and of which a scene has one.</summary>
public abstract class PanelControllerBase<T> : PanelControllerBase
    where T : PanelControllerBase<T>
{
    /// <inheritdoc cref="SingleInstance{T}.Instance"/>
    public static T Instance => SingleInstance<T>.Instance;

    /// <inheritdoc cref="SingleInstance{T}.InstanceOrNull"/>
    public static T? InstanceOrNull => SingleInstance<T>.InstanceOrNull;

    protected override void Wake() => SingleInstance<T>.Woke((T)this);
}
