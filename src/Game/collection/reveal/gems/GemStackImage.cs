namespace Varnholt;

/// <summary>A picture of so many diamonds, with the number on it.</summary>
public sealed class GemStackImage : Component
{
    /// <summary>The largest amount that each picture but the last stands for.</summary>
    static readonly int[] ranges = [100, 600, 1500, 3200, 10000];

    public required Animator animator;
    public required IReadOnlyList<Sprite> GemSprites;
    public required Image image;
    public required Label text;

    /// <summary>The diamonds that the picture stands for, which fly to the counter as it moves away.</summary>
    int diamonds;
    Action? OnPopupAnimEndDelegate;
    Action? OnMoveToTopRightAnimBeginDelegate;

    public static int PictureIndex(int num) => ranges.Count(most => num > most);

    public void SetGemSpriteByGemNum(int num) =>
        (image.Sprite, text.Text, diamonds) = (GemSprites[PictureIndex(num)], $"{num}", num);

    public void Reset() => animator.Play(RevealClips.Default);

    public void PlayPopUpAnim(Action onEnd)
    {
        OnPopupAnimEndDelegate = onEnd;
        animator.Play(RevealClips.GemPopUp);
    }

    public void PlayMoveToTopRightAnim(Action? onBegin)
    {
        OnMoveToTopRightAnimBeginDelegate = onBegin;
        animator.Play(RevealClips.GemsToCorner);
    }

    public void OnPopupAnimEnd() => RevealClips.CallOnce(ref OnPopupAnimEndDelegate);

    public void OnMoveToTopRightAnimBegin()
    {
        GamePSManager.Instance.Diamonds.Fly(diamonds);
        diamonds = 0;
        RevealClips.CallOnce(ref OnMoveToTopRightAnimBeginDelegate);
    }
}
