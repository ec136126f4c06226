/// <summary>The school's window that explains its ship and teacher offers. Its controller writes the texts and hears the buttons.</summary>
public sealed class ADPopupWindow2 : Component
{
    public required Label Title { get; init; }
    public required Label Desc { get; init; }
    public required Label Value { get; init; }
    public required Button CloseBtn { get; init; }
    public required Button PlayBtn { get; init; }
    public required Label CloseBtnTitle { get; init; }
    public required Label PlayBtnTitle { get; init; }
    public required Image MainImage { get; init; }
    public required Sprite ShipSprite { get; init; }
    public required Sprite TeacherSprite { get; init; }

    public void SetShipImg() => MainImage.Sprite = ShipSprite;

    public void SetTeacherImg() => MainImage.Sprite = TeacherSprite;
}
