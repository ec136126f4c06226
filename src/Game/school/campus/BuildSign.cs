/// <summary>
/// A sign over a site that is not built yet: only a padlock while the site before it is not built either, else its
/// price, sunk in while the money falls short and while a finger is on it.
/// </summary>
public abstract class BuildSign : Component
{
    public required ClickAreaManager clickAreaManager { get; init; }
    public required SceneObject buttonImage { get; init; }
    public required SceneObject buttonImagePressed { get; init; }
    public required SceneObject lockImage { get; init; }
    public required SceneObject buttonArea { get; init; }

    public abstract bool IsLocked { get; }

    /// <summary>Not locked, and the money pays the price.</summary>
    public abstract bool IsAvailable { get; }

    public bool IsPressed => buttonImagePressed.Active;

    /// <summary>A tap on the sign; it does nothing unless its site builds or opens from here.</summary>
    public virtual void OnClick() { }

    /// <summary>Brings the price up to date before each change of look.</summary>
    protected virtual void Refresh() { }

    /// <summary>The lock and the money as the sign last showed them.</summary>
    (bool Locked, bool Available)? shown;

    public void OnMoneyChange(double money)
    {
        bool locked = IsLocked;
        shown = (locked, IsAvailable);
        (lockImage.Active, buttonArea.Active) = (locked, !locked);
        if (locked)
            Refresh();
        else
            ShowPressed(!IsAvailable);
    }

    public void OnPointDown()
    {
        if (IsAvailable)
            ShowPressed(true);
    }

    public void OnPointUp()
    {
        if (IsAvailable)
            ShowPressed(false);
    }

    protected override void Start()
    {
        clickAreaManager.onClickDelegate = OnClick;
        clickAreaManager.onPointDownDelegate = OnPointDown;
        clickAreaManager.onPointUpDelegate = OnPointUp;
        Wallet.OnMoneyChange += OnMoneyChange;
        OnMoneyChange(Wallet.Money);
        // A coin that lands without a notice moves the wallet too; the sign is in the world, so always in view.
        WalletFollower.Keep(Owner, static () => true, FollowWallet);
    }

    /// <summary>Changes the look only as the lock or the money turns, so that a finger on the sign keeps it sunk in.</summary>
    void FollowWallet()
    {
        if (shown != (IsLocked, IsAvailable))
            OnMoneyChange(Wallet.Money);
    }

    protected override void FocusChanged(bool focused) => OnMoneyChange(Wallet.Money);

    protected override void Destroyed() => Wallet.OnMoneyChange -= OnMoneyChange;

    void ShowPressed(bool pressed)
    {
        Refresh();
        (buttonImagePressed.Active, buttonImage.Active) = (pressed, !pressed);
    }
}
