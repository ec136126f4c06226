/// <summary>One city on the map: its picture, its factor, and whichever mark fits: here, next, locked or left behind.</summary>
public sealed class CityPanel2Item : Component
{
    public required Image CityIcon { get; init; }
    public required SceneObject UnlockBtn { get; init; }
    public required ButtonPressComponent UnlockBtnPress { get; init; }
    public required SpriteText UnlockCost { get; init; }
    public required Label Name { get; init; }
    public required SceneObject FactorParent { get; init; }
    public required Label Factor { get; init; }
    public required SceneObject Current { get; init; }
    public required SceneObject Lock { get; init; }
    public required SceneObject HasSoldImg { get; init; }
    public required Button BigButton { get; init; }
    public required SceneObject Pop { get; init; }
    public required Label PopText { get; init; }

    /// <summary>The icon of a city left behind is greyed.</summary>
    static readonly Color Gray = new(0.62f, 0.64f, 0.68f, 1);

    /// <summary>
    /// The city in use shows its factor together with both of its own marks, Current and Pop.
    /// </summary>
    public void SetCurrentUsing() => Apply(unlock: false, locked: false, sold: false, factor: true, here: true);

    /// <summary>
    /// The only state that shows the unlock button; the factor stays visible beside it.
    /// </summary>
    public void SetNextCanUnlock() => Apply(unlock: true, locked: false, sold: false, factor: true, here: false);

    public void SetCannotUnlock() => Apply(unlock: false, locked: true, sold: false, factor: false, here: false);

    /// <summary>
    /// The only state that greys the icon.
    /// </summary>
    public void SetHasSold() => Apply(unlock: false, locked: false, sold: true, factor: false, here: false);

    /// <summary>
    /// Each state passes all five flags and every part is written on each call, so an item can go
    /// from any state to any other with nothing left over from the last one. A new mark has to be
    /// set here too, or it would stay on after the state changes.
    /// </summary>
    void Apply(bool unlock, bool locked, bool sold, bool factor, bool here)
    {
        UnlockBtn.Active = unlock;
        Lock.Active = locked;
        HasSoldImg.Active = sold;
        // White is written back explicitly, since an item that was greyed earlier would otherwise
        // keep its tint.
        CityIcon.Color = sold ? Gray : Color.White;
        FactorParent.Active = factor;
        Current.Active = here;
        Pop.Active = here;
    }
}
