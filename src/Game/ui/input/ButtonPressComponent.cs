/// <summary>Tells a tap on a button from a hold, which repeats faster and faster.</summary>
public sealed class ButtonPressComponent : Component, IPointerHandler
{
    public enum SelectionState
    {
        Normal,
        Highlighted,
        Pressed,
        Disabled,
    }

    SelectionState? currentSelectionState;
    float triggerTime;
    float m_time;
    bool isTimeLongEnough;
    bool isDown;
    bool isEnter;
    bool isRefused;

    /// <summary>Seconds before a press counts as a hold.</summary>
    public float activedTime { get; set; } = 0.24f;

    /// <summary>The repeat period starts here, and shrinks by <see cref="delta"/> down to the minimum.</summary>
    public float maxTriggerFunctionTime { get; set; } = 0.22f;
    public float minTriggerFunctionTime { get; set; } = 0.01f;
    public float delta { get; set; } = 0.92f;
    public bool interactable { get; set; } = true;

    public Action? OnSingleClickTrigger { get; set; }
    public Action? OnLongPressRepeatTrigger { get; set; }
    public Action? OnPressFinish { get; set; }

    /// <summary>A tap while the button cannot be used, so that the player can be told why.</summary>
    public Action? OnRefusedClick { get; set; }

    /// <summary>Without one, a <see cref="Button"/> shows its own pressed and disabled looks.</summary>
    public ButtonAnimator? animator { get; set; }

    public void SetActive(bool state) => Owner.Active = state;

    public void OnPointerDown()
    {
        isRefused = !interactable;
        if (interactable)
            (m_time, isDown, triggerTime) = (0, true, maxTriggerFunctionTime);
    }

    public void OnPointerUp() => OnFinishPress();

    /// <summary>
    /// Only a press that began on the grey button is refused: one that bought the last level the money paid for leaves
    /// the button grey by the time its click arrives.
    /// </summary>
    public void OnPointerClick()
    {
        if (isRefused && !interactable)
            OnRefusedClick?.Invoke();
        isRefused = false;
    }

    public void OnPointerEnter() => isEnter |= interactable;

    public void OnPointerExit() => OnFinishPress();

    /// <summary>Scrolling a list by one of its buttons buys nothing.</summary>
    public void OnPointerCancel() => OnFinishPress(mayClick: false);

    protected override void Disable()
    {
        DoStateTransition(SelectionState.Normal);
        OnFinishPress();
    }

    protected override void Frame()
    {
        if (!interactable)
        {
            DoStateTransition(SelectionState.Disabled);
        }
        else if (isDown)
        {
            DoStateTransition(SelectionState.Pressed);
            Hold(Clock.DeltaF);
        }
        else
        {
            DoStateTransition(isEnter ? SelectionState.Highlighted : SelectionState.Normal);
        }
    }

    void Hold(float seconds)
    {
        m_time += seconds;
        if (!isTimeLongEnough && m_time > activedTime)
            (isTimeLongEnough, m_time) = (true, 0);
        if (!isTimeLongEnough || m_time <= triggerTime)
            return;

        if (OnLongPressRepeatTrigger is { } repeat && UserGuideController.IsMainStepsFinish())
        {
            // A frame longer than the period makes up for the repeats that it spans.
            int repeats = Math.Max(1, (int)MathF.Ceiling(seconds / triggerTime));
            for (int i = 0; i < repeats; i++)
                repeat();
        }
        m_time = 0;
        if (triggerTime > minTriggerFunctionTime)
            triggerTime *= delta;
    }

    // The press is over before anybody is told: a callback that hides the button must not end it a second time.
    void OnFinishPress(bool mayClick = true)
    {
        if (!isDown)
            return;
        bool clicks = mayClick && !isTimeLongEnough;
        isDown = isTimeLongEnough = false;
        if (clicks)
            OnSingleClickTrigger?.Invoke();
        OnPressFinish?.Invoke();
    }

    void DoStateTransition(SelectionState state)
    {
        if (currentSelectionState == state)
            return;
        currentSelectionState = state;
        animator ??= Owner.Get<ButtonAnimator>();
        if (animator is not null)
            animator.SetState(state);
        else if (Owner is Button button)
            button.Interactable = state != SelectionState.Disabled;
        else
            Log.Error(Owner.Name);
    }
}
