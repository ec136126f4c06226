/// <summary>The normal, pressed and disabled looks of an image that serves as a button.</summary>
public sealed class ButtonAnimator : Component
{
    static readonly Vector2 RestingPivot = new(0.5f);

    /// <summary>Moves an image that hangs by its pivot down by 7% of its height.</summary>
    static readonly Vector2 PressedPivot = new(0.5f, 0.57f);

    public Sprite? NormalSprite { get; set; }
    public Sprite? DisableSprite { get; set; }
    public Label? ButtonText { get; init; }
    public Label? ButtonText2 { get; init; }
    public Color ButtonTextNormalColor { get; init; } = Color.White;
    public Color ButtonTextDisableColor { get; init; } = Color.White;

    Image Face => (Image)Owner;

    public void SetState(ButtonPressComponent.SelectionState state)
    {
        if (state == ButtonPressComponent.SelectionState.Pressed)
            Pressed();
        else if (state == ButtonPressComponent.SelectionState.Disabled)
            Disabled();
        else
            Normal();
    }

    public void Normal() => Rest(NormalSprite, ButtonTextNormalColor);

    public void Pressed() => Face.Pivot = PressedPivot;

    public void Disabled() => Rest(DisableSprite, ButtonTextDisableColor);

    void Rest(Sprite? sprite, Color caption)
    {
        Face.Sprite = sprite ?? Face.Sprite;
        Face.Pivot = RestingPivot;
        ButtonText?.Color = caption;
        ButtonText2?.Color = caption;
    }
}
