namespace Varnholt;

/// <summary>Hides the picture of a video where its video is skipped, and shows its stand-in there, if it has one.</summary>
public sealed class RemoveADIcon : VideoLook
{
    public required SceneObject adIconImage;

    /// <summary>Stands in the picture's place where the video is skipped; none leaves the place empty.</summary>
    public SceneObject? standIn;

    protected override void Show(bool isSkipped)
    {
        adIconImage.Active = !isSkipped;
        standIn?.Active = isSkipped;
    }
}
