using static ObjectPool;
using static Store.UseStoreItemResult;

/// <summary>
/// The magic book's opening: each result in turn rises as a card back, turns over on a tap, bursts open with its
/// shine and, on the next tap, flies into the grid. Its animator's states run the sequence and call back here; a skip
/// runs the rest at many times the speed. It only shows: whatever it shows was granted before.
/// </summary>
public sealed class OpenCardController : SingletonBehavior<OpenCardController>
{
    public delegate void ShowDelegate();

    public const string CardHasMovedToListTrigger = "CardHasMovedToList";
    public const string ClickTrigger = "Click";
    public const string FinishTrigger = "Finish";
    public const string InitTrigger = "Init";
    public const string CardFrontToClickTrigger = "CardFrontToClick";

    /// <summary>The screen; hidden until <see cref="Show"/>.</summary>
    public required SceneObject canvas;

    public required IReadOnlyList<ParticleEmitter> lightningPS;

    /// <summary>Where the cards fly, above the grid.</summary>
    public required SceneObject cardUI;

    /// <summary>The big card being revealed.</summary>
    public required SceneObject cardFront;

    /// <summary>The big card's face. A flying card lands at the inverse of its scale.</summary>
    public required SceneObject cardFrontSprite;
    public required IReadOnlyList<ParticleEmitter> cardFrontPS;
    public required IReadOnlyList<ParticleEmitter> cardBackDustPS;
    public readonly List<SceneObject> cardsGridTransforms = [];
    public required Animator animator;
    public readonly List<SceneObject> cardsMoved = [];
    public required Button closeBtn;

    /// <summary>Veils the grid and keeps it from being scrolled while the cards come.</summary>
    public required SceneObject coverImg;
    public required Button SkipBtn;
    public required Grid CardGridsContainer;
    public required Func<SceneObject> CardGridTemplate;

    /// <summary>The height of one slot, so that a grid shorter than the screen can be centred on it.</summary>
    public required float CardGridHeight;
    public required Store.PackageItemPanel packageItemPanel;
    public required ScrollView scrollRect;
    public required Label skipBtnText;

    public bool isShow { get; private set; }
    public List<Store.UseStoreItemResult> packageItemList { get; private set; } = [];
    public int curCardNum { get; private set; }
    public bool isSkip { get; private set; }

    public float secondsPer100Percents = 1;
    public float upgradeShakeSeconds = 0.3f;
    public float moveCardSeconds = 0.5f;
    public float skipSpeedMultifier = 10;

    ShowDelegate? showDelegate;

    /// <summary>Openings asked for while one shows, as a purchase made meanwhile; each follows when the last closes.</summary>
    readonly Queue<(List<Store.UseStoreItemResult> Results, ShowDelegate? Closed)> waiting = new();

    /// <summary>The press that opened the screen is not a tap on it.</summary>
    long shownInFrame = -1;

    /// <summary>
    /// Shows the results, or queues them while another opening shows, so that each close calls its own opening's
    /// delegate (which lands the diamonds that it holds).
    /// </summary>
    public void Show(List<Store.UseStoreItemResult> results, ShowDelegate? showDelegate)
    {
        if (isShow)
        {
            waiting.Enqueue((results, showDelegate));
            return;
        }
        this.showDelegate = showDelegate;
        foreach (var _ in results)
            ObjectPool.Instance.Recycle(
                RecycleObjectType.OpenCardFront,
                ObjectPool.Instance.Get(RecycleObjectType.OpenCardFront, cardUI)
            );
        School.SoundController.InstanceOrNull?.PauseBGM();
        Log.Info("Show!!!!");
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnOpenCardBegin);

        scrollRect.Scrolls = false;
        scrollRect.StopMovement();
        scrollRect.Offset = 0;
        CentreGrid(results.Count);

        packageItemList = results;
        coverImg.Active = true;
        SetCloseBtnVisible(false);
        setSkipButton(true);
        (isSkip, animator.Speed) = (false, 1);

        foreach (var moved in cardsMoved)
            ObjectPool.Instance.Recycle(RecycleObjectType.OpenCardFront, moved);
        cardsMoved.Clear();
        foreach (var slot in cardsGridTransforms)
        {
            slot.Active = true;
            foreach (var child in slot.Children.ToArray())
                child.Destroy();
        }

        (isShow, curCardNum, shownInFrame) = (true, 0, Clock.FrameCount);
        canvas.Active = true;
        animator.SetTrigger(InitTrigger);
    }

    public void Close()
    {
        School.SoundController.InstanceOrNull?.ResumeBGM();
        animator.SetTrigger(FinishTrigger);
        isShow = false;
        canvas.Active = false;
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnOpenCardEnd);
        // Once for each opening; the delegate may open the next itself, as the check-in's books do.
        var closed = showDelegate;
        showDelegate = null;
        closed?.Invoke();
        Store.StorePanelController.InstanceOrNull?.UpdateUI();
        if (!isShow && waiting.TryDequeue(out var next))
            Show(next.Results, next.Closed);
    }

    public void OnSkip()
    {
        setSkipButton(false);
        (isSkip, animator.Speed) = (true, skipSpeedMultifier);
    }

    /// <summary>Escape skips the rest, and closes the screen once all is in the grid.</summary>
    public void OnEscape()
    {
        if (!isShow)
            return;
        if (closeBtn.Active)
            Close();
        else if (SkipBtn.Active)
            OnSkip();
    }

    public void SetCloseBtnVisible(bool visible) => closeBtn.Active = visible;

    public void setSkipButton(bool visible) => SkipBtn.Active = visible;

    public void ScrollToTop() => scrollRect.Offset = 0;

    public double GetMoveCardSeconds() => Sped(moveCardSeconds);

    public double GetSecondsPer100Percents() => Sped(secondsPer100Percents);

    public double GetUpgradeShakeSeconds() => Sped(upgradeShakeSeconds);

    public void ClearClick() => animator.ResetTrigger(ClickTrigger);

    public Store.UseStoreItemResult GetCurPackageItem() => packageItemList[curCardNum];

    public void HideCardDesc() => packageItemPanel.HideDesc();

    /// <summary>What the card won is written on it as it opens, as it will be in the grid.</summary>
    public void ShowCardDesc()
    {
        var result = GetCurPackageItem();
        packageItemPanel.ShowDesc(result);
        packageItemPanel.ShowCount((int)Math.Round(result.value));
    }

    public void SetCardData()
    {
        packageItemPanel.openCardController = this;
        packageItemPanel.Init(GetCurPackageItem());
    }

    public void PushCardMoved(SceneObject card) => cardsMoved.Add(card);

    /// <summary>Result i lands in slot i; slots are made as they are needed.</summary>
    public SceneObject getTargetCardPosition()
    {
        while (curCardNum >= cardsGridTransforms.Count)
        {
            var slot = CardGridTemplate();
            CardGridsContainer.Add(slot);
            cardsGridTransforms.Add(slot);
        }
        return cardsGridTransforms[curCardNum];
    }

    /// <summary>Writes the count on a card that has landed.</summary>
    public void ShowCardCount(SceneObject front, int count) =>
        front.Require<CardFront>().packageItemPanel.ShowCount(count);

    public void CardHasMovedToList() => animator.SetTrigger(CardHasMovedToListTrigger);

    /// <summary>A card plays its line's show animation before it waits for the tap; diamonds wait at once.</summary>
    public void ShowCardProgressAnimation()
    {
        if (GetCurPackageItem().type == ResultType.Card)
            packageItemPanel.ShowAnimation(() => animator.SetTrigger(CardFrontToClickTrigger));
        else
            animator.SetTrigger(CardFrontToClickTrigger);
    }

    public void NextCard()
    {
        curCardNum++;
        if (curCardNum < packageItemList.Count)
        {
            CardHasMovedToList();
            return;
        }
        isSkip = false;
        animator.Speed = 1;
        setSkipButton(false);
        animator.SetTrigger(FinishTrigger);
        SetCloseBtnVisible(true);
        coverImg.Active = false;
        scrollRect.Scrolls = true;
        foreach (var slot in cardsGridTransforms)
            slot.Active = slot.Children.Count > 0;
    }

    public void SetAnimatorCardType() { }

    public void SetBackSprite() { }

    public void PlayFirstLightningPS() => Play(lightningPS);

    public void StopFirstLightningPS() => Stop(lightningPS);

    public void PlayCardFrontPS() => Play(cardFrontPS);

    public void StopCardFrontPS() => Stop(cardFrontPS);

    public void PlayBackDustPS() => Play(cardBackDustPS);

    public void StopBackDustPS() => Stop(cardBackDustPS);

    public void PlaySfxLightning() => School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.chest_open_1);

    public void PlayOpenCard() => School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.chest_open_2);

    protected override void Wake()
    {
        base.Wake();
        skipBtnText.Text = GameConfig.GetTranslation("card_skip");
        canvas.Active = false;
    }

    protected override void Start()
    {
        SkipBtn.Clicked += OnSkip;
        closeBtn.Clicked += Close;
    }

    protected override void Frame()
    {
        if (isShow && Input.PointerPressed && Clock.FrameCount != shownInFrame)
            animator.SetTrigger(ClickTrigger);
        if (isSkip)
            animator.SetTrigger(ClickTrigger);
    }

    void CentreGrid(int count)
    {
        int rows = (count + CardGridsContainer.Columns - 1) / CardGridsContainer.Columns;
        float height = rows * CardGridHeight + Math.Max(rows - 1, 0) * CardGridsContainer.Gap;
        float spare = Math.Max(0, scrollRect.Height - height - CardGridsContainer.Padding.Bottom);
        CardGridsContainer.Padding = CardGridsContainer.Padding with { Top = spare / 2 };
    }

    double Sped(float seconds) => isSkip ? seconds / skipSpeedMultifier : seconds;

    static void Play(IReadOnlyList<ParticleEmitter> effects)
    {
        foreach (var effect in effects)
            effect.Play();
    }

    static void Stop(IReadOnlyList<ParticleEmitter> effects)
    {
        foreach (var effect in effects)
            effect.Stop();
    }
}
