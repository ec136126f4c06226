namespace Store;

/// <summary>A reward that waits in the middle of the screen for a tap. Callers chain several through its callbacks.</summary>
public sealed class BuySuccessPanel : SingletonBehavior<BuySuccessPanel>
{
    const double FlightSeconds = 1.5;
    const double ShrinkSeconds = 1.2;

    /// <summary>The flight ends this far inside the corner of the screen.</summary>
    const float FlightInset = 100;

    public required Button BigButton;
    public required Image spriteRenderer;
    public required SceneObject effect;
    public required SceneObject CoinAnim1;
    public required SceneObject CoinAnim2;
    public required Label GemDesc;
    public required Label CoinDesc;
    public required SubscriptionUIObjectInBuySuccessPanel subscriptionUIObjectInBuySuccessPanel;

    /// <summary>Keeps the rewards of the pop-ups that callers chain, until each is sent to its counter.</summary>
    public required RewardKeeper keeper;

    Action? onClick;
    bool useDefaultCloseEvent = true;
    Tween? BookMoveAnimSequence;

    /// <summary>Has one handler at most, which outlives a closing: adding replaces it, and removing anything clears it.</summary>
    public event Action OnClick
    {
        add => onClick = value;
        remove => onClick = null;
    }

    Canvas canvas => Owner.Require<Canvas>();

    public void PlayGemAnim(StoreItem item) =>
        PlayGemAnim(
            StoreDataWrapper.GetGemIndexByGemStoreItemID(item.id),
            StoreDataWrapper.GetGemStoreItemValue(item),
            null
        );

    public void PlayGemAnim(int index, double gemValue, Action? closeEvent)
    {
        ShowPicture(StoreDataWrapper.GetGemStoreItemIDByGemIndex(index), closeEvent);
        (GemDesc.Text, GemDesc.Active) = (gemValue.ToString(), true);
    }

    /// <param name="index">0 for a few coins, 1 for a lot.</param>
    public void PlayCoinAnim(int index, double coinValue, Action? closeEvent)
    {
        Begin(closeEvent);
        (CoinAnim1.Active, CoinAnim2.Active, effect.Active) = (index == 0, index == 1, index is 0 or 1);
        (CoinDesc.Text, CoinDesc.Active) = (Tools.Readable(coinValue), true);
    }

    /// <param name="index">1 for the big card pack, anything else for the small one.</param>
    /// <param name="useDefaultCloseEvent">Off, the first tap only calls back and leaves the pop-up open.</param>
    public void PlayBookAnim(int index, Action? closeEvent, bool useDefaultCloseEvent)
    {
        this.useDefaultCloseEvent = useDefaultCloseEvent;
        ShowPicture(
            index == 1 ? StoreDataWrapper.GetBigMagicBookID() : StoreDataWrapper.GetSmallMagicBookID(),
            closeEvent
        );
    }

    public void PlayGemAnimForSubscriptionReward(int index, double gemValue, Action? closeEvent)
    {
        PlayGemAnim(index, gemValue, closeEvent);
        subscriptionUIObjectInBuySuccessPanel.Show();
    }

    public void PlayCoinAnimForSubscriptionReward(int index, double coinValue, Action? closeEvent)
    {
        PlayCoinAnim(index, coinValue, closeEvent);
        subscriptionUIObjectInBuySuccessPanel.Show();
    }

    /// <summary>Flies the picture away. A flight that is under way starts again, and only the last caller hears of its end.</summary>
    public void BookMoveAnim(Action? callback)
    {
        BookMoveAnimSequence?.Cancel();
        ResetSpriteRender();
        effect.Active = false;
        var corner = new Vector2(FlightInset) - ((Element)Owner).Size / 2;
        BookMoveAnimSequence = new TweenSequence(Owner)
            .Append(spriteRenderer.MoveAnchoredTo(corner, FlightSeconds))
            .Join(spriteRenderer.ScaleTo(0, ShrinkSeconds))
            .OnDone(callback);
    }

    /// <summary>Sends a reward that the pop-up keeps to its counter, reported as a reward if asked.</summary>
    public void Fly(
        CounterFlight<double> flight,
        HeldReward<double> reward,
        Action? landed = null,
        bool reported = false
    ) => flight.Fly(keeper.Send(reward), () => landed?.Invoke(), reported ? reward.Amount : null);

    public void Close()
    {
        canvas.Enabled = false;
        SceneObject[] parts = [spriteRenderer, effect, CoinAnim1, CoinAnim2, GemDesc, CoinDesc];
        foreach (var part in parts)
            part.Active = false;
        ResetSpriteRender();
        subscriptionUIObjectInBuySuccessPanel.Hide();
    }

    protected override void Wake()
    {
        base.Wake();
        BigButton.Clicked += OnClickBigBtn;
        Close();
    }

    void OnClickBigBtn()
    {
        if (useDefaultCloseEvent)
            Close();
        useDefaultCloseEvent = true;
        onClick?.Invoke();
    }

    void Begin(Action? closeEvent)
    {
        onClick = closeEvent ?? onClick;
        canvas.Enabled = true;
    }

    void ShowPicture(string storeItemId, Action? closeEvent)
    {
        Begin(closeEvent);
        ResetSpriteRender();
        spriteRenderer.Sprite = StoreDataWrapper.GetStoreItemIconSpriteByID(storeItemId);
        spriteRenderer.Active = effect.Active = true;
    }

    void ResetSpriteRender() => (spriteRenderer.AnchoredPosition, spriteRenderer.LocalScale) = (default, Vector3.One);
}
