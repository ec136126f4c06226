namespace Varnholt.Scenes;

/// <summary>
/// Every picture that says a video pays for something is made here, and each carries the rule that takes it off where
/// that video is skipped: in the mall, once the player is free of its videos. The school and the grove play theirs, so
/// there every picture stays. Where a picture is all that a button shows, a picture of what a tap does instead takes
/// its place, and where it names a boost that the video runs, the boost's own picture does. No other code draws the
/// video's picture.
/// </summary>
public static partial class Kit
{
    static Sprite Video => Sprite.Load("icons/video");

    /// <summary>The video's icon before the caption, which closes up where the video is skipped.</summary>
    public static TextButton VideoButton(string? key)
    {
        var button = new TextButton(key, Theme.Video, Video);
        return button.Marking(button.Icon);
    }

    /// <summary>A video button whose caption its panel writes, through the words handed back.</summary>
    public static (TextButton Button, VideoWords Caption) VideoCaptionButton()
    {
        var button = Button(null, Theme.Video);
        return (button, VideoCaption(button.Caption));
    }

    /// <summary>A caption whose panel writes it with the video's picture among its words, as sprite 0.</summary>
    public static VideoWords VideoCaption(Label caption)
    {
        caption.Style = caption.Style.Showing(Video);
        return VideoWords(caption);
    }

    /// <summary>A text that says one thing where the video plays and another where it is skipped.</summary>
    public static Label VideoText(string key, string skippedKey, TextStyle? style = null)
    {
        var label = Text(key, style);
        VideoWords(label).Write(Translate(key), Translate(skippedKey));
        return label;
    }

    /// <summary>Lets a panel write a label in one way where the video plays and in another where it is skipped.</summary>
    public static VideoWords VideoWords(Label label) => label.Attach(new VideoWords { Label = label });

    /// <summary>
    /// The video's icon. Where the video is skipped the stand-in takes its place, if one is given: what a tap does
    /// instead, or the picture that names what the video gives; without one the place stays empty.
    /// </summary>
    public static Element VideoIcon(float side, Sprite? standIn = null)
    {
        var icon = Icon(Video, side);
        var holder = new Element("VideoIcon").Sized(side).Holding(icon);
        if (standIn is null)
            return holder.Marking(icon);
        var instead = Icon(standIn, side).Named("Instead").Inactive();
        return holder.Holding(instead).Marking(icon, instead);
    }

    /// <summary>Says from an offer's corner that a video is its price.</summary>
    public static Element VideoMark()
    {
        var badge = new Image(Surfaces.Outlined(Theme.Video, 14)).Fill().Holding(Icon(Video, 29));
        return new Element("VideoMark") { IgnoresInput = true }
            .Sized(42, 36)
            .Pinned(Anchor.Left, 0, 16)
            .Holding(badge)
            .Marking(badge);
    }

    /// <summary>A button of the bottom bar whose whole picture is the video's, with its stand-in handed back beside it.</summary>
    public static (HudButton Button, Image StandIn) VideoHudButton(string key, Sprite standIn)
    {
        var button = HudButton(Video, key, Theme.Video);
        var instead = new Image(standIn).Named("Instead").Fill(button.Icon.Margin).Inactive();
        button.Face.Add(instead);
        return (button.Marking(button.Icon, instead), instead);
    }

    static T Marking<T>(this T owner, SceneObject picture, SceneObject? standIn = null)
        where T : SceneObject => owner.With(new RemoveADIcon { adIconImage = picture, standIn = standIn });
}
