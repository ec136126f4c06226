/// <summary>On a scroll view whose content is a column: fills it from a template.</summary>
public sealed class VerticalScrollViewHelper : Component
{
    public Template? DefaultTemplate { get; init; }

    public ScrollView scrollRect => (ScrollView)Owner;
    public Column content => (Column)scrollRect.Content;

    /// <summary>Replaces all cells. Null, and nothing changes, without a template that carries a <typeparamref name="T"/>.</summary>
    public List<T>? GenerateItemList<T>(int num, Template? template = null)
        where T : class
    {
        template ??= DefaultTemplate;
        if (template?.Invoke().Get<T>() is null)
            return null;
        foreach (var old in content.Children.ToArray())
            old.DestroyNow();
        List<T> cells = [.. Enumerable.Range(0, num).Select(_ => Stage.Spawn(template(), content).Require<T>())];
        ResetHeight();
        return cells;
    }

    public float CalHeight() => content.FittedSize.Y;

    public void ResetHeight() => content.Height = CalHeight();
}
