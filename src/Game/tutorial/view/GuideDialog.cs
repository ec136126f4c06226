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

    /// <summary>The key of the text that is being typed, until it shows whole.</summary>
    string? typing;

    public void Say(string key, string text)
    {
        ((Label)Typewriter.Owner).Text = "";
        Sizer.Text = text;
        Typewriter.Begin(text);
        Express(key);
        typing = key;
    }

    /// <summary>The log hears of a text once it shows whole, typed out or hurried by a click, when a click moves on.</summary>
    protected override void LateFrame()
    {
        NextMark.Active = Typewriter.IsFinish();
        if (NextMark.Active && typing is { } key)
        {
            typing = null;
            Log.Info($"The guide says {key}");
        }
    }
}
