namespace Varnholt;

/// <summary>A label that speaks of a video: in one way where the video plays, and in another where it is skipped.</summary>
public sealed class VideoWords : VideoLook
{
    /// <summary>The video's picture among a caption's words: the caption's style shows the video as its sprite 0.</summary>
    const string Picture = "<sprite=0>";

    (string Played, string Skipped)? texts;

    public required Label Label { get; init; }

    public void Write(string played, string skipped)
    {
        texts = (played, skipped);
        if (IsRunning)
            Look();
    }

    /// <summary>A caption with the video's picture before its words, unless this one is given without a video.</summary>
    public void WriteCaption(string key, bool isFree = false)
    {
        string words = GameConfig.GetTranslation(key);
        Write(isFree ? words : Picture + words, words);
    }

    protected override void Show(bool isSkipped)
    {
        if (texts is { } both)
            Label.Text = isSkipped ? both.Skipped : both.Played;
    }
}
