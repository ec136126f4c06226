public static class VideoCaption
{
    /// <summary>Writes a video button's caption, after the video sign unless there is no video to watch.</summary>
    public static void SetVideoCaption(this SpriteText label, string key, bool isFree = false)
    {
        string caption = GameConfig.GetTranslation(key);
        if (isFree || RewardedVideo.OwnsAdFree)
            label.SetRawText(caption);
        else
            label.SetText(caption, showSpriteAhead: true);
    }
}
