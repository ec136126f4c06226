namespace Varnholt.Engine;

/// <summary>Takes clicks over its whole rectangle, with or without a sprite. Its look is up to its subclasses.</summary>
public class Button(Sprite? sprite = null, Color? color = null) : Image(sprite, color)
{
    /// <summary>The end of every press, whether or not a click follows.</summary>
    public event Action? Released;

    /// <summary>Off, it still stops the pointer but raises nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (Field.Set(ref field, value))
                OnStateChanged();
        }
    } = true;

    public bool IsPressed { get; private set; }

    public override bool HearsPointer => true;

    public override void OnPointerDown()
    {
        if (!Interactable)
            return;
        IsPressed = true;
        OnStateChanged();
    }

    public override void OnPointerUp()
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        OnStateChanged();
        Released?.Invoke();
    }

    /// <summary>A click while the button is off, so that the player can be told why.</summary>
    public event Action? Refused;

    public override void OnPointerClick()
    {
        if (Interactable)
            base.OnPointerClick();
        else
            Refused?.Invoke();
    }

    /// <summary><see cref="IsPressed"/> or <see cref="Interactable"/> has changed.</summary>
    protected virtual void OnStateChanged() { }
}
