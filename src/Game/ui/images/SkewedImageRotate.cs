/// <summary>Turns a <see cref="SkewedImage"/> at an even pace.</summary>
public sealed class SkewedImageRotate : Component
{
    Tween? turn;

    public required SkewedImage image { get; init; }

    public bool isPlaying => turn is { IsPlaying: true };

    public void Play(float from, float to, float duration)
    {
        turn?.Cancel();
        turn = Tween.Between(Owner, from, to, duration, image.Rotate).Eased(Ease.Linear);
    }
}
