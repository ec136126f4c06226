namespace Store;

/// <summary>Makes copies of a template under one element and keeps them, so that they can be cleared together.</summary>
public class LayoutGrid : Component
{
    /// <summary>The row, column or grid that the copies go into.</summary>
    public required Element layoutGroup;

    public List<Element>? objs { get; private set; }

    /// <summary>Clears what it made before, and makes room for <paramref name="num"/>.</summary>
    public void Init(int num)
    {
        Clear();
        objs ??= new(num);
    }

    public void Clear()
    {
        if (objs is null)
            return;
        foreach (var obj in objs)
            obj.DestroyNow();
        objs.Clear();
    }

    /// <summary>A copy at the group's next place, which the group's layout gives it.</summary>
    public Element InstantiateObject(Func<Element> template)
    {
        var obj = template();
        layoutGroup.Add(obj);
        (objs ??= []).Add(obj);
        return obj;
    }

    public virtual float GetHeight() => 0;
}

/// <summary>One row of a grid.</summary>
public class HorizontalGrid : LayoutGrid
{
    public override float GetHeight() => layoutGroup.Height;
}

/// <summary>One row of the school's store.</summary>
public class StoreItemVerticalGrid : HorizontalGrid;
