/// <summary>Fills a label with the translation of a key, when it starts and whenever asked.</summary>
public sealed class TranslateTextUtil : Component
{
    /// <summary>Unless set, the label that carries this component.</summary>
    public Label? text;
    public string? translateKey;

    public void Refresh()
    {
        if (!string.IsNullOrEmpty(translateKey) && (text ?? Owner as Label) is { } label)
            label.Text = GameConfig.GetTranslation(translateKey);
    }

    protected override void Start() => Refresh();
}
