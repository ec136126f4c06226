namespace Varnholt;

/// <summary>The states of the reveal's animators. Their clips' events move the stages on, so a skip is a change of state.</summary>
public static class RevealClips
{
    public const string Default = "default";
    public const string CardStack = "card_stack";
    public const string IntoBag = "card_list_move";
    public const string PieceStack = "piece_stack_move";
    public const string SinglePiece = "single_piece_anim";
    public const string GemPopUp = "gem_pop_up";
    public const string GemsToCorner = "gem_stack_anim";

    /// <summary>Clears a callback before running it, as it may well set the next one.</summary>
    internal static void CallOnce(ref Action? callback)
    {
        (var waiting, callback) = (callback, null);
        waiting?.Invoke();
    }
}
