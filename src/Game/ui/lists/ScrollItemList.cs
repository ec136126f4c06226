/// <summary>On the content of a scroll view: a strip of copies of its first cell, which hang on the strip's middle.</summary>
public sealed partial class ScrollItemList : Component
{
    const float GrowthAtCenter = 0.5f;

    public required ScrollView scrollRect { get; init; }

    /// <summary>All cells. The first is the template; in a horizontal strip its pivot belongs on its left edge.</summary>
    public required List<Element> gridList { get; init; }

    public int Num { get; set; } = 1;
    public float Gap { get; set; } = 1;
    public bool IsVertial { get; set; } = true;

    /// <summary>Cells grow within <see cref="triggerScale"/> of the line at <see cref="centerItemPosX"/>.</summary>
    public bool enableScaleChange { get; set; }
    public float centerItemPosX { get; set; } = -880;
    public float triggerScale { get; set; } = 200;

    public Element content => scrollRect.Content;

    public void GenerateScrollGridList()
    {
        if (gridList is not [var template, ..])
        {
            Log.Error("\"gridList\" should have one element at least.");
            return;
        }
        foreach (var old in gridList.Skip(1))
            old.DestroyNow();
        gridList.RemoveRange(1, gridList.Count - 1);

        var step = IsVertial ? new Vector2(0, -template.Height - Gap) : new Vector2(template.Width + Gap, 0);
        float length = step.Length() * Num;
        if (IsVertial)
            (content.Height, template.AnchoredPosition) = (length, new(0, (length - template.Height) / 2 - Gap));
        else
            (content.Width, template.AnchoredPosition) = (length, new(Gap - length / 2, 0));
        for (int i = 1; i < Num; i++)
        {
            gridList.Add(Stage.Spawn((Element)template.Copy().Scaled(1), content));
            gridList[i].AnchoredPosition = template.AnchoredPosition + step * i;
        }
    }

    protected override void Frame()
    {
        if (enableScaleChange && Canvas.Shows(content))
            GrowCells();
        if (isMoveByCode)
            MoveByCode();
        if (enableSnap)
            Snap();
    }

    void GrowCells()
    {
        foreach (var cell in gridList)
        {
            float distance = Math.Abs(content.LocalPosition.X + cell.LocalPosition.X - centerItemPosX);
            float scale = 1 + GrowthAtCenter * Math.Max(1 - distance / triggerScale, 0);
            cell.LocalScale = new(scale, scale, 1);
        }
    }
}
