/*
 * Draws one statue tile for a count of pieces and animates it when pieces are added.
 * PlaylevelUpAnim starts numberAnim, whose updates call ShowCount, which redraws the tile from the
 * current fractional count; the finish event then runs the stored callback. The shared state is
 * currentPiece: InitCollectionWithPieceValue sets it, and a climb or SetIconColor(float) throws if
 * no statue has been set before. The two fades keep tweens of their own and do not touch the
 * count.
 */
namespace Varnholt;

/// <summary>A statue on its way to its next level. It takes fractional piece counts, so that a climb is smooth.</summary>
public sealed class BaggagePanelCollection : Component
{
    public delegate void OnAnimDelegate();

    const float SecondsPerPiece = 0.2f;

    /// <summary>A count this far below a step still belongs to the level that it completes.</summary>
    const float JustBelow = 0.05f;
    /// <summary>
    /// Fewer missing pieces than this count as none, for the bar and the icon. It must stay above
    /// JustBelow: a count of 9.95 in a step of 10 lacks 0.05 and has to read as complete.
    /// </summary>
    const float AsGoodAsFull = 0.1f;
    /// <summary>
    /// Also greater than JustBelow, so that 9.95 + 0.15 passes 10 and the bonus is visible while
    /// the count rests below its step.
    /// </summary>
    const float BonusLead = 0.15f;
    const float CounterLead = 1.1f;

    static readonly Color Unfinished = new(0.349f, 0.349f, 0.349f, 0.9f);

    OnAnimDelegate? OnLevelUpAnimFinishdelegate;
    Tween? fade,
        backgroundFade;

    public required Element parent;
    public required StatuaryIcon icon;
    public required Image shop_icon;
    public required Bar progress;
    public required SpriteText bottom_text;
    public required NumberAnim numberAnim;
    public required Image anim_bg;
    public required Label progress_bar_sprite_text;
    public required Label level_text;
    public required Element lock_img;
    public required ParticleEmitter blue_partice,
        orange_partice;

    /// <summary>By store id.</summary>
    public required Func<int, Sprite> shop_icon_sprites;

    /// <summary>Lets the tile take on the colours of the statue shown.</summary>
    public required Action<StatuaryPiece> Dress;

    public StatuaryPiece? currentPiece { get; private set; }

    StatuaryPiece Piece => currentPiece ?? throw new InvalidOperationException("The tile shows no statue yet.");

    /// <summary>
    /// Names change once per star, that is every six levels: level 7 has star 2. Level 0 has no
    /// star and borrows the name of the first.
    /// </summary>
    public static string GetName(StatuaryPiece piece, int level) =>
        GameConfig.GetTranslation($"collections_{piece.storeId}_{Math.Max(1, piece.GetStarCount(level))}_name");

    public void InitCollectionWithPieceValue(StatuaryPiece piece, float pieceValue)
    {
        // This comes first because Step and BonusLine read the statue through Piece. Dress runs
        // only when the statue changes, not on every update of a climb.
        if (currentPiece != piece)
            Dress(currentPiece = piece);
        var level = piece.GetLevel((int)pieceValue);
        // Name, picture and bonus belong to the level being worked towards, or to the last one at
        // the top, while level_text gives the level that the count has reached.
        var next = Math.Min(level + 1, piece.MaxLevel);
        level_text.Text = GameConfig.GetLevelText(level);
        ShowProgress(pieceValue);
        bottom_text.SetRawText($"<color=#e0e0e0>{GetName(piece, next)}</color>{BonusLine(pieceValue, next)}");
        icon.DrawStatuary(piece.storeId, next, isRotate: false);
        shop_icon.Sprite = shop_icon_sprites(piece.storeId);
    }

    /// <summary>A count exactly on a step shows the full bar of the level just completed.</summary>
    public void InitCollectionWithPieceValueWithLevelDown1(StatuaryPiece piece, float pieceValue)
    {
        // With steps of 10 and 20, a count of 10 becomes 9.95 and shows 10/10 at level 0 instead
        // of 0/20 at level 1. The cast drops the fraction, so 10.4 is lowered too, to 10.35. The
        // first test keeps a count of 0 from going negative.
        if (pieceValue >= 1 && piece.GetLevel() >= 1 && piece.GetCurPieceNumInCurLevel((int)pieceValue) == 0)
            pieceValue -= JustBelow;
        InitCollectionWithPieceValue(piece, pieceValue);
        SetIconColor(pieceValue);
    }

    public void SetIconColor(float pieceNum)
    {
        var (held, needed) = Step(pieceNum);
        SetIconColor(needed - held < AsGoodAsFull);
    }

    public void SetIconColor(bool WhiteOrGray)
    {
        icon.SetColor(WhiteOrGray ? Color.White : Unfinished);
        lock_img.Active = !WhiteOrGray;
    }

    public void PlaylevelUpAnim(OnAnimDelegate? callback, int fromPieceNum, int toPieceNum)
    {
        OnLevelUpAnimFinishdelegate = callback;
        // Particles play only if the climb ends exactly on a step. With steps of 10 and 20, a
        // climb to 12 gets none.
        if (Piece.GetCurPieceNumInCurLevel(toPieceNum) == 0)
            (Piece.IsLessonStatuary() ? orange_partice : blue_partice).Play();
        // The climb stops just short of its target, so that the last count drawn still belongs to
        // the level it completes. From 4 to 10 it takes 6 * 0.2 = 1.2 seconds and ends at 9.95.
        numberAnim.SetBeginValueAndPlay(
            fromPieceNum,
            toPieceNum - JustBelow,
            (toPieceNum - fromPieceNum) * SecondsPerPiece
        );
        SetIconColor(false);
        SoundController.Instance.PlaySFX(SFXType.pieceupgrade);
    }

    /// <summary>The tile appears.</summary>
    public void PlayFadeOutAnim(float duration)
    {
        // An unfinished fade would go on writing the same alpha as the new one.
        fade?.Cancel();
        parent.Alpha = 0;
        fade = parent.FadeTo(1, duration);
    }

    public void SetBgVisiable(bool show)
    {
        backgroundFade?.Cancel();
        anim_bg.Alpha = show ? 1 : 0;
    }

    /// <summary>The background appears.</summary>
    public void PlayBgFadeOutAnim(float duration) => FadeBackground(show: true, duration);

    /// <summary>The background goes.</summary>
    public void PlayBgFadeInAnim(float duration) => FadeBackground(show: false, duration);

    protected override void Wake()
    {
        numberAnim.AddEventOnAnimUpdate(ShowCount);
        numberAnim.AddEventOnAnimFinish(OnLevelUpAnimFinish);
    }

    void ShowCount() => InitCollectionWithPieceValueWithLevelDown1(Piece, (float)numberAnim.GetCurrentValue());

    void OnLevelUpAnimFinish()
    {
        // Draws the end value before the callback runs, which may already change the tile.
        ShowCount();
        // Cleared first: the callback may start the next climb.
        var callback = OnLevelUpAnimFinishdelegate;
        OnLevelUpAnimFinishdelegate = null;
        callback?.Invoke();
    }

    void FadeBackground(bool show, float duration)
    {
        // Cancels a running fade and jumps to the opposite state, so that the new fade covers the
        // whole range.
        SetBgVisiable(!show);
        backgroundFade = anim_bg.FadeTo(show ? 1 : 0, duration);
    }

    (float Held, int Needed) Step(float count) =>
        (
            count - Piece.GetCurLevelNeedTotalPieces((int)count),
            Piece.GetUpgradeNeedPieceNumInCurLevel(Piece.GetLevel((int)count))
        );

    void ShowProgress(float count)
    {
        var (held, needed) = Step(count);
        var counted = Math.Clamp(held * CounterLead, 0, needed);
        progress.Value = needed - counted < AsGoodAsFull ? 1 : held / needed;
        progress_bar_sprite_text.Text =
            $"<sprite={StatueCaption.PieceSprite(Piece)}>{(int)(counted + AsGoodAsFull)}/{needed}";
    }

    /// <summary>Empty until the count is about to complete the level.</summary>
    string BonusLine(float count, int level)
    {
        // Only a count less than BonusLead below the end of a step gets past this test. For a step
        // ending at 10, 9.9 looks ahead to 10 and passes, while 9.8 stays at 9 and 10 itself stays
        // at 10.
        var ahead = (int)(count + BonusLead);
        if ((int)count == ahead || Piece.GetCurPieceNumInCurLevel(ahead) != 0)
            return "";
        var bonus = Piece.GetBouns(level, adjustToGameMode: false);
        // Rounding removes the noise of doubles: (1.2 - 1) * 100 comes out slightly below 20.
        var effect = $"+{NumberText.Write(Math.Round((bonus - 1) * 100, 6))}%";
        return bonus > 1
            ? $"<br><sprite=0><b><color=#00e70b>{effect}</color></b>"
            : $"<br><sprite=1><b><color=#afafaf>{effect}</color></b>";
    }
}
