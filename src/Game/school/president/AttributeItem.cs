/// <summary>One of the school's three totals. The figure goes in <see cref="Name"/> and its words in <see cref="Value"/>.</summary>
public sealed class AttributeItem : Component
{
    public required Label Name;
    public required Label Value;

    public void Set(string figure, string wordsKey) =>
        (Name.Text, Value.Text) = (figure, GameConfig.GetTranslation(wordsKey));
}
