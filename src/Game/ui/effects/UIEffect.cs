namespace Varnholt;

/// <summary>A flash that plays on the first inline picture of a label.</summary>
public sealed class UIEffect : FlipbookEffect<UIEffect>
{
    public Label? IconText;

    public override void Play()
    {
        ChangePosition();
        base.Play();
    }

    public void ChangePosition() => Owner.Position = GetFirstSpritePosition();

    public Vector3 GetFirstSpritePosition() =>
        IconText?.Layout.FirstSpriteCenter is { } center
            ? IconText.ToWorld(new Vector3(IconText.Rect.Min + IconText.Padding.Low + center, 0))
            : Vector3.Zero;
}
