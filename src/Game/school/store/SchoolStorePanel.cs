namespace Store;

/// <summary>
/// What the school's package and piggy-bank panels share: one panel of each kind, found by its kind; sparkles while it
/// is open; a price that says so while the store is loading; and a close that the store hears of.
/// </summary>
public abstract class SchoolStorePanel<TKind> : Component
    where TKind : struct, Enum
{
    static readonly Dictionary<TKind, SchoolStorePanel<TKind>> instances = [];

    public required TKind type;
    public required ParticleEmitter effect;
    public required Label Title;
    public required Button CloseBtn;
    public required Button BuyBtn;
    public required Label BuyBtnText;
    public required Label Desc;

    public bool IsOpen => GameCanvasManager.IsPanelOpening(Owner);

    /// <summary>What the panel sells; null while the catalogue lacks it.</summary>
    protected abstract StoreItem? Offered { get; }

    protected static TPanel? Find<TPanel>(TKind kind)
        where TPanel : SchoolStorePanel<TKind> =>
        instances.GetValueOrDefault(kind) is TPanel panel && panel.Owner.Exists() ? panel : null;

    public void Open()
    {
        GameCanvasManager.ShowPanelAnim(Owner);
        Opened();
    }

    public void OpenWithoutAnim()
    {
        GameCanvasManager.ShowPanelWithoutAnim(Owner);
        Opened();
    }

    public void Close()
    {
        GameCanvasManager.HidePanelAnim(Owner);
        Closed();
    }

    public void CloseWithoutAnim()
    {
        GameCanvasManager.HidePanelWithoutAnim(Owner);
        Closed();
    }

    /// <summary>Sets the panel's contents as it opens.</summary>
    protected abstract void Refresh();

    protected virtual void Opened()
    {
        Refresh();
        effect.Play();
    }

    protected virtual void Closed() => effect.Stop(clear: true);

    public void UpdatePrice() =>
        BuyBtnText.Text = StoreDataWrapper.IsStoreInited()
            ? Offered?.priceStr ?? ""
            : GameConfig.GetTranslation("store_price_loading");

    public void OnClickCloseBtn()
    {
        StoreController.instance.ReportExitStoreWithoutAnyAction();
        Close();
    }

    protected override void Wake()
    {
        if (Enum.IsDefined(type))
            instances[type] = this;
        PanelRegistry.Disable(Owner);
    }

    protected override void Destroyed()
    {
        if (instances.GetValueOrDefault(type) == this)
            instances.Remove(type);
    }
}
