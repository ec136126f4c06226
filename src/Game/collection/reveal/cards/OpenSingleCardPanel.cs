/*
 * Carries one card through a fixed chain of steps. PlaySingleCardOpenAnim resets the panel, lays
 * the card face down over the caller's element and moves it to the centre, where its turn ends in
 * OnFaceUp. Only then does a press or GoOn lead to FlyToBag, whose flash calls ToClosePanel, which
 * ends in Close and the caller's callback. The field motion holds the latest sequence, so that
 * Rest can cancel it on a restart or a close.
 */
namespace Varnholt;

/// <summary>Lifts one card off the caller's screen, turns it over and, after a tap, drops it into the backpack.</summary>
public sealed class OpenSingleCardPanel : PanelBase<OpenSingleCardPanel>
{
    public const string FlashTrigger = "start";
    public const float moveToCenterSeconds = 0.5f;

    const float maskToBlackSeconds = 0.25f;
    const float waitBeforeMoveToCenter = 0.05f;
    const float tidyCenterSeconds = 0.2f;
    const float waitBeforeRotateCard = 0.05f;
    const float toBagSeconds = 0.4f;
    const float toCloseSeconds = 0.2f;

    static readonly Vector3 moveToCenterRotation = new(17.9f, -36.2f, -15.55f);

    /// <summary>The shade behind the card.</summary>
    public required Element mask;
    public required Element bag;
    public required BaggagePanelCard panelCard;
    public required SceneObject centerTransform;
    public required RevealSpotlight spotlight;
    public required Animator flash;
    public required float moveToCenterScale;

    Action? OnAnimFinishDelegate;
    Tween? motion;

    public bool isWaitForClick { get; private set; }

    /// <summary>
    /// The cast throws unless the card sits on an Element.
    /// </summary>
    Element Carrier => (Element)panelCard.Owner;

    public void PlaySingleCardOpenAnim(string cardID, Element startPosition)
    {
        var card = CardController.instance.GetCard(cardID);
        Owner.Active = true;
        ShowWithoutAnim();
        // Ends a reveal that is still under way, so that its later steps cannot move the new card.
        Rest();
        panelCard.InitCard(card, showUseBtn: false, showDesc2: false);
        panelCard.SetNumberVisable(false);
        panelCard.SetCardback(true);
        LayOver(startPosition);

        // Joined tweens run together, so the turn to the face starts after 0.25 + 0.05 + 0.5 + 0.2
        // + 0.05 = 1.05 seconds. Until OnFaceUp, taps do nothing.
        motion = new TweenSequence(Owner)
            .Append(mask.FadeTo(1, maskToBlackSeconds))
            .Wait(waitBeforeMoveToCenter)
            .Call(() => SoundController.Instance.PlaySFX(SFXType.cardfly))
            .Append(Carrier.MoveTo(centerTransform.Position, moveToCenterSeconds))
            .Join(Carrier.TurnTo(moveToCenterRotation, moveToCenterSeconds))
            .Join(Carrier.ScaleTo(moveToCenterScale, moveToCenterSeconds))
            .Call(() => spotlight.Shine(panelCard.Look.Tint))
            .Append(Carrier.TurnTo(Vector3.Zero, tidyCenterSeconds))
            .Call(panelCard.PlayParticleEffect)
            .Wait(waitBeforeRotateCard)
            .OnDone(() => panelCard.PlayRotateAnim(OnFaceUp));
    }

    /// <summary>The count shows only above 1.</summary>
    public void SetNumber(int number) => panelCard.SetNumValue(number);

    /// <summary>It stays for later reveals until it is replaced.</summary>
    public void SetOnAnimFinishCallBack(Action? e) => OnAnimFinishDelegate = e;

    /// <summary>Called by the end of the backpack's flash.</summary>
    public void ToClosePanel() =>
        motion = new TweenSequence(Owner)
            .Append(bag.FadeTo(0, toCloseSeconds))
            .Join(mask.FadeTo(0, toCloseSeconds))
            .OnDone(Close);

    protected override void Wake()
    {
        base.Wake();
        Owner.Active = false;
    }

    protected override void Frame()
    {
        // Closing every panel at once must not leave the caller waiting for ever.
        if (!IsPanelOpening())
            Close();
        else if (Input.PointerPressed || Input.PointerHeld)
            GoOn();
    }

    /// <summary>What a click, and Escape, do: once the card faces up, it goes into the backpack.</summary>
    public void GoOn()
    {
        if (isWaitForClick)
            FlyToBag();
    }

    void Rest()
    {
        motion?.Cancel();
        flash.Reset();
        spotlight.Hide();
        panelCard.StopRotateAnim();
        panelCard.StopParticleEffect();
        (isWaitForClick, mask.Alpha, bag.Alpha) = (false, 0, 0);
    }

    /// <summary>As large as fits the place without losing its shape.</summary>
    void LayOver(Element place)
    {
        // The place is measured in screen pixels, so it is divided by Ui.Scale before it is
        // compared with the card. At scale 2, a place of 200 by 300 pixels and a card of 200 by
        // 250 give 0.5 and 0.6, and the card takes 0.5.
        var box = place.ScreenRect;
        var fit = box.Size / Ui.Scale / Carrier.Size;
        Carrier.Position = Ui.FromScreen(box.Center);
        Carrier.LocalAngles = Vector3.Zero;
        Carrier.LocalScale = new(Math.Min(fit.X, fit.Y));
    }

    void OnFaceUp()
    {
        spotlight.Announce(panelCard.currentCard);
        isWaitForClick = true;
    }

    void FlyToBag()
    {
        // Cleared at once, as a pointer still held down would otherwise start the flight again in
        // the next frame.
        isWaitForClick = false;
        spotlight.Hide();
        SoundController.Instance.PlaySFX(SFXType.cardfly);
        // The backpack is fully visible after 0.2 seconds, halfway through the card's flight of
        // 0.4.
        motion = new TweenSequence(Owner)
            .Append(bag.FadeTo(1, toBagSeconds / 2))
            .Join(Carrier.MoveTo(bag.Position, toBagSeconds).Eased(Ease.InBack))
            .Join(Carrier.ScaleTo(0, toBagSeconds).Eased(Ease.InQuad))
            .OnDone(panelCard.StopParticleEffect)
            .OnDone(() => flash.SetTrigger(FlashTrigger));
    }

    void Close()
    {
        Rest();
        Owner.Active = false;
        HideWithoutAnim();
        // Runs last, as the callback may start another card, which the steps above would otherwise
        // hide again.
        OnAnimFinishDelegate?.Invoke();
    }
}
