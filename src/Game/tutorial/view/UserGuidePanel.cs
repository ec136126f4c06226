/// <summary>What the guide draws. From the back: the shadows, the blocker with the lifted element, the hand, the dialogue.</summary>
public sealed class UserGuidePanel : SingletonBehavior<UserGuidePanel>
{
    /// <summary>Darkens the edges of the world during the opening sequence.</summary>
    public required Element ShadowMask;

    /// <summary>Dims everything but the isolated element.</summary>
    public required Element ShadowMask_ui;

    /// <summary>Swallows every tap while it is active.</summary>
    public required Element BlockClickMask;
    public required GuideHand Hand;
    public required Element DialogContainer;
    public required GuideDialog BottomDialog,
        TopDialog;

    /// <summary>Makes the whole window a part of the dialogue.</summary>
    public required Button BigButton;
}
