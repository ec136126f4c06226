namespace Varnholt;

/// <summary>The heap of pieces that are still to be placed, and the one that is on its way to a statue.</summary>
public sealed class PieceStackImage : Component
{
    /// <summary>The point of the heap's clip at which it has left the chest.</summary>
    const float OutOfChest = 0.4f;

    public required Animator animator;
    public required Image anim_piece_image;
    public required Image anim_white_piece_image;
    public required ParticleEmitter blue_particle;
    public required ParticleEmitter orange_particle;

    // Equal indices are equal shapes.
    public required Sprite[] blue_sprites;
    public required Sprite[] orange_sprites;
    public required Sprite[] white_sprites;

    /// <summary>Lays one more image on the heap, given how many there are.</summary>
    public required Func<int, Image> AddImage;

    readonly List<Image> image_list = [];

    int piecesLeft;
    int HasAddPieceNum;
    (BaggagePanelCollection View, PieceStep Step) filling;
    Action? OnCardStackAnimFinishDelegate;
    Action? OnStatuaryUpgradeFinish;

    public void Reset() => animator.Play(RevealClips.Default);

    /// <summary>One image for each piece, the shapes taking turns. The heap is used up from the outside in.</summary>
    public void SetStackPiecesImages(List<PieceStep> steps)
    {
        var colors = steps.SelectMany(step => Enumerable.Repeat(step.Statue.color, step.Count)).Reverse().ToList();
        while (image_list.Count < colors.Count)
            image_list.Add(AddImage(image_list.Count));
        for (var i = 0; i < image_list.Count; i++)
            image_list[i].Active = i < colors.Count;
        for (var i = 0; i < colors.Count; i++)
            image_list[i].Sprite = Shape(colors[i] == StatuaryPiece.Color.Orange ? orange_sprites : blue_sprites, i);
        piecesLeft = colors.Count;
    }

    public void PlayMoveStack(Action onFinish, bool withStackScale)
    {
        OnCardStackAnimFinishDelegate = onFinish;
        animator.Play(RevealClips.PieceStack, withStackScale ? 0 : OutOfChest);
    }

    /// <summary>Flies a step's pieces into its statue, one after another.</summary>
    public void SetUpgradeStatuaryPiece(BaggagePanelCollection view, PieceStep step, Action callback)
    {
        (filling, HasAddPieceNum, OnStatuaryUpgradeFinish) = ((view, step), 0, callback);
        PlaySinglePieceAnim();
    }

    public void OnCardStackAnimFinish() => RevealClips.CallOnce(ref OnCardStackAnimFinishDelegate);

    public void OnSinglePieceMoveFromStackToCenterEnd()
    {
        var count = filling.Step.Begin + HasAddPieceNum++;
        filling.View.PlaylevelUpAnim(null, count, count + 1);
    }

    public void OnSinglePieceDisappearAnimFinish() =>
        (filling.Step.Statue.color == StatuaryPiece.Color.Orange ? orange_particle : blue_particle).Play();

    public void OnSinglePieceOnCenterDisappear()
    {
        if (HasAddPieceNum < filling.Step.Count)
            PlaySinglePieceAnim();
        else
            RevealClips.CallOnce(ref OnStatuaryUpgradeFinish);
    }

    static Sprite Shape(Sprite[] sprites, int imageIndex) => sprites[imageIndex % sprites.Length];

    void PlaySinglePieceAnim()
    {
        var taken = image_list[--piecesLeft];
        taken.Active = false;
        (anim_piece_image.Sprite, anim_white_piece_image.Sprite) = (taken.Sprite, Shape(white_sprites, piecesLeft));
        animator.Play(RevealClips.SinglePiece);
        SoundController.Instance.PlaySFX(SFXType.cardfly);
    }
}
