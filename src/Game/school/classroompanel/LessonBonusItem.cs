/// <summary>One lesson in a classroom's list: its picture, what it multiplies the takings by, and the level it starts at.</summary>
public sealed class LessonBonusItem : Component
{
    const float PendingOpacity = 0.45f;

    public required Image Icon;
    public required SpriteText spriteText;
    public required Label Level;
    public required Label Name;

    /// <summary>The card, which is dimmed for a lesson still ahead.</summary>
    public required Image Body;

    /// <summary>The card of the lesson being taught now, so that it stands out from those behind and ahead.</summary>
    public required Sprite NowCard;

    Sprite? usualCard;

    public void SetBonus(string text) => spriteText.SetText("", text);

    public void SetIcon(Sprite sprite) => Icon.Sprite = sprite;

    public void SetLevel(string text) => Level.Text = text;

    /// <summary>Lessons up to the one being taught are reached; that one is marked.</summary>
    public void SetStage(int lesson, int current)
    {
        usualCard ??= Body.Sprite;
        Body.Sprite = lesson == current ? NowCard : usualCard;
        Body.Alpha = lesson <= current ? 1 : PendingOpacity;
    }
}
