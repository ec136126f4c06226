namespace Varnholt;

/// <summary>
/// Slides a panel's items off to one side and back, and changes what they show at the turn, as the arrows of a panel
/// that pages through shops or classrooms do. A tap while a slide is under way is ignored.
/// </summary>
public sealed class ContentSlide(Element[] items, float seconds)
{
    public bool IsMoving { get; private set; }

    public void Slide(float by, Action turned)
    {
        if (IsMoving)
            return;
        IsMoving = true;
        Shift(0, by)
            .OnDone(() =>
            {
                turned();
                Shift(-by, 0).OnDone(() => IsMoving = false);
            });
    }

    Tween Shift(float from, float to) => Tween.To(items[0], () => from, Place, to, seconds);

    void Place(float x)
    {
        foreach (var item in items)
            item.AnchoredPosition = item.AnchoredPosition with { X = x };
    }
}
