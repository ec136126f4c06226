namespace Varnholt;

/// <summary>A drawer with a pack's odds, which slides over its picture for a while. One is open at a time.</summary>
public sealed class StorePanelItemDetailSlider : Component
{
    /// <summary>Also the names of the animator's states.</summary>
    public enum AnimType
    {
        Default,
        StoreItemDetailSliderMove,
        StoreItemDetailSliderMoveBack,
    }

    const double OpenSeconds = 10;

    public required Animator animator;
    public required ContentLine odds;
    public StorePanelItemDetailSlider[] otherStorePanelItemDetailSlider = [];

    Routine? closing;

    public AnimType currentAnimType { get; private set; }

    bool IsOpen => currentAnimType == AnimType.StoreItemDetailSliderMove;

    public void OnClickIcon()
    {
        if (IsOpen)
            MoveBack();
        else
            Move();
    }

    /// <summary>While another drawer is open, this only shuts that one.</summary>
    void Move()
    {
        if (animator.IsMidClip || otherStorePanelItemDetailSlider.Any(other => other.animator.IsMidClip))
            return;
        if (Array.Find(otherStorePanelItemDetailSlider, other => other.IsOpen) is { } open)
        {
            open.MoveBack();
            return;
        }
        Play(AnimType.StoreItemDetailSliderMove);
        closing = After(OpenSeconds, MoveBack);
    }

    void MoveBack()
    {
        if (!IsOpen || animator.IsMidClip)
            return;
        closing?.Stop();
        Play(AnimType.StoreItemDetailSliderMoveBack);
    }

    void Play(AnimType type)
    {
        currentAnimType = type;
        animator.Play(type.ToString());
    }
}
