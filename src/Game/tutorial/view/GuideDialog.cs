/// <summary>One of the two dialogue boxes: the guide's portrait, and her words as they are typed.</summary>
public sealed class GuideDialog : Component
{
    public required Element Box;
    public required StringDisplayer Typewriter;

    /// <summary>Holds the whole text unseen, so that the box does not grow as it is typed.</summary>
    public required Label Sizer;

    /// <summary>Shows once a click would move on.</summary>
    public required Element NextMark;

    /// <summary>Gives the portrait the expression for a text's key.</summary>
    public required Action<string> Express;

    public void Say(string key, string text)
    {
        ((Label)Typewriter.Owner).Text = "";
        Sizer.Text = text;
        Typewriter.Begin(text);
        Express(key);
    }

    protected override void LateFrame() => NextMark.Active = Typewriter.IsFinish();
}
