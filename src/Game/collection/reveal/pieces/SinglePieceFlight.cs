namespace Varnholt;

/// <summary>Carries one orange piece from the caller's screen to the middle, where the reveal takes it over.</summary>
public sealed class SinglePieceFlight : SingletonBehavior<SinglePieceFlight>
{
    /// <summary>Stops the pointer during the flight.</summary>
    public required Element Cover;
    public required Element Piece;

    public void PlayMoveToCenter(Element start, Action OnAnimFinish)
    {
        Tween.CancelAll(Piece);
        Cover.Active = true;
        var box = start.ScreenRect;
        Piece.Position = Ui.FromScreen(box.Center);
        Piece.LocalScale = new(Math.Min(box.Size.X, box.Size.Y) / Ui.Scale / Piece.Width);
        Piece.ScaleTo(1, OpenSingleCardPanel.moveToCenterSeconds);
        Piece
            .MoveLocalTo(Vector3.Zero, OpenSingleCardPanel.moveToCenterSeconds)
            .OnDone(() => Cover.Active = false)
            .OnDone(OnAnimFinish);
    }
}
