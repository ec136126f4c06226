/*
 * Connects each offer's cycle to its bubble on the screen. The delayed start sets up the three
 * offers and then runs the cycles of the ship and the teachers; from there on the handlers
 * attached in SetUp do the work, called by the offer's status. The slide, the shaking and Place
 * all write the bubble's x, with the offer's DefaultX as the shared home, so the hide handler
 * stops the shaking before it slides the bubble away.
 */
namespace School;

// The cycles' events as the player sees them: each bubble slides in and out at the screen's side, with its status row.
public sealed partial class ADPopupController
{
    const float SlideSeconds = 0.5f;
    const double ShakeDelaySeconds = 0.5;
    const float ShakeShift = 35;
    const float ShakeLegSeconds = 0.8f;

    TweenSequence? Shops_AminSequence;

    void DelayedStart()
    {
        SetUp(Bus, Strip.BusBtn);
        SetUp(Shops, Strip.ShopsBtn);
        SetUp(Checkouts, Strip.CheckoutsBtn);
        IsSetUp = true;
        Run(BusBoostStatus.UpdateBoost());
        Run(ShopsBoostStatus.UpdateBoost());
    }

    /// <summary>
    /// An offer without a bubble gets no handlers, so its cycle shows neither a row nor a campus
    /// effect.
    /// </summary>
    void SetUp(SchoolOffer offer, Button? bubble)
    {
        if (bubble is null)
            return;
        var status = offer.Status;
        status.OnBeginHide += sec => OnBeginHide(offer, bubble, sec);
        status.OnBeginShow += sec => OnBeginShow(offer, bubble, sec);
        status.OnBeginBoostEffectHappen += () => OnBeginEffect(offer, bubble);
        status.OnHide += sec => Row(offer, HideWord, $"{sec}s");
        status.OnShow += sec => OnShow(offer, sec);
        status.OnBoostEffectHappen += sec => OnEffect(offer, sec);
        // OnEndEffect takes every offer but the teachers' for the portals, so the ship must stay
        // out or its end would switch the portal boost off.
        if (offer.Type != BoostType.BUS)
            status.OnEndBoostEffectHappen += () => OnEndEffect(offer);
        // Home is read before Place moves the bubble: a home of 100 makes it wait at 350. A second
        // call would take 350 for home.
        offer.DefaultX = bubble.AnchoredPosition.X;
        bubble.Clicked += () => OnClickBubble(offer);
        // It waits beyond the screen's edge, put away until its first showing.
        Place(bubble, offer.DefaultX + MoveDistance);
        bubble.Active = false;
    }

    void OnBeginHide(SchoolOffer offer, Button bubble, float sec)
    {
        StopShake(offer, bubble);
        offer.Watch.Hidden();
        // Cleared before the slide, since the slide's end puts away only a bubble that cannot be
        // tapped.
        bubble.Interactable = false;
        SlideAway(offer, bubble);
        Row(offer, HideWord, $"{sec}s");
    }

    void OnBeginShow(SchoolOffer offer, Button bubble, float sec)
    {
        offer.Watch.Shown(sec);
        if (offer.Type != BoostType.BUS)
            offer.Watch.Send("_ad_view_show");
        bubble.Active = bubble.Interactable = true;
        Slide(bubble, offer.DefaultX);
        Row(offer, ShowWord, $"{sec}s");
        if (offer.Type == BoostType.BUS)
            Strip.Bus_PlayScrollBarAnim(sec);
        if (offer.Type == BoostType.SHOPS)
        {
            Strip.Shops_PlayScrollBarAnim(sec);
            // The delay matches the slide's half second, so the shaking starts from home;
            // StartShake checks that the offer is still showing by then.
            After(ShakeDelaySeconds, () => StartShake(bubble));
        }
        if (offer.Type != BoostType.CHECKOUTS)
            offer.ReportOffer();
    }

    void OnShow(SchoolOffer offer, float sec)
    {
        Row(offer, ShowWord, offer.Type == BoostType.BUS ? Tools.ConvertSecToFormat(sec) : $"{sec}s");
        offer.Watch.Showing(sec);
    }

    /// <summary>The name, the state word and, when given, the time in the offer's status row.</summary>
    static void Row(SchoolOffer offer, string state, string? time)
    {
        var (name, word, left) = offer.Type switch
        {
            BoostType.BUS => (Strip.BusLeftTimeName, Strip.BusStatus, Strip.BusLeftTimeValue),
            BoostType.SHOPS => (Strip.ShopsLeftTimeName, Strip.ShopsStatus, Strip.ShopsLeftTimeValue),
            _ => (Strip.CheckoutsLeftTimeName, Strip.CheckoutsStatus, Strip.CheckoutsLeftTimeValue),
        };
        name?.Text = offer.Name;
        word?.Text = state;
        // Without a time, as when a boost begins, the label keeps its last text.
        if (time is not null)
            left?.Text = time;
    }

    // Only the teachers' bubble shakes, and only when remote configuration asks for it.
    void StartShake(Button bubble)
    {
        if (RemoteConfigManager.GetStringValue("ad_popup_shake") != "enabled" || !ShopsBoostStatus.IsShowing)
            return;
        float home = Shops.DefaultX;
        // Built once and kept paused between showings. From a home of 100 one round goes to 65 and
        // back in 1.6 seconds.
        Shops_AminSequence ??= new TweenSequence(bubble)
            .Append(Tween.Between(null, home, home - ShakeShift, ShakeLegSeconds, x => Place(bubble, x)))
            .Append(Tween.Between(null, home - ShakeShift, home, ShakeLegSeconds, x => Place(bubble, x)))
            .Looped()
            .Paused();
        Shops_AminSequence.Restart();
    }

    void StopShake(SchoolOffer offer, Button bubble)
    {
        if (offer.Type != BoostType.SHOPS || Shops_AminSequence is null)
            return;
        Shops_AminSequence.Pause();
        // The pause can fall anywhere in a round, so the bubble is put back home.
        Place(bubble, offer.DefaultX);
    }

    static ValueTween<float> Slide(Button bubble, float x)
    {
        // Two slides at once would both write x. The new one starts from where the bubble stands,
        // so turning round midway makes no jump.
        Tween.CancelAll(bubble);
        return Tween.Between(bubble, bubble.AnchoredPosition.X, x, SlideSeconds, value => Place(bubble, value));
    }

    // A bubble waits beyond the screen's edge; out of sight it is put away too, so that nothing can reach it there.
    static void SlideAway(SchoolOffer offer, Button bubble)
    {
        Slide(bubble, offer.DefaultX + MoveDistance)
            .OnDone(() =>
            {
                if (!bubble.Interactable)
                    bubble.Active = false;
            });
    }

    static void Place(Element bubble, float x) =>
        bubble.AnchoredPosition = new(MathF.Round(x), bubble.AnchoredPosition.Y);

    /// <summary>Whether the shaking runs, for the tests.</summary>
    public bool IsShaking => Shops_AminSequence is { IsPlaying: true };
}
