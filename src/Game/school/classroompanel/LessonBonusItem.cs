/// <summary>One lesson in a classroom's list: its picture, what it multiplies the takings by, and the level it starts at.</summary>
public sealed class LessonBonusItem : Component
{
    public required Image Icon;
    public required SpriteText spriteText;
    public required Label Level;
    public required Label Name;

    /// <summary>Dims a lesson still ahead.</summary>
    public required Element Body;

    public void SetBonus(string text) => spriteText.SetText("", text);

    public void SetIcon(Sprite sprite) => Icon.Sprite = sprite;

    public void SetLevel(string text) => Level.Text = text;

    public void SetPassed(bool passed) => Body.Alpha = passed ? 1 : PendingOpacity;

    const float PendingOpacity = 0.45f;
}
