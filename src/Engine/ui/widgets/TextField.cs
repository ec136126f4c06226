using System.Globalization;

namespace Varnholt.Engine;

/// <summary>One line of typed text. A click begins the editing; Enter or a press elsewhere ends it.</summary>
public class TextField : Image
{
    const float CaretWidth = 3;
    const double BlinkSeconds = 1;

    readonly Label label;

    public TextField(Sprite? background, TextStyle style)
        : base(background)
    {
        label = new Label("", style with { Align = TextAlign.Left, Wrap = false }).At(Anchor.Left);
        Caret = new Image(style.Color) { Active = false, BlocksInput = false }
            .Sized(CaretWidth, style.Size)
            .Pinned(Anchor.Right, CaretWidth);
        Add(label.Holding(Caret));
        Attach(new Typing { Field = this });
    }

    public event Action<string>? Changed;
    public event Action<string>? EditEnded;

    public int MaxLength { get; init; } = 64;

    public bool IsEditing => Caret.Active;

    public string Text
    {
        get => label.Text;
        set
        {
            if (label.Text == value)
                return;
            label.Text = value;
            Changed?.Invoke(value);
        }
    }

    public override bool HearsPointer => true;

    Image Caret { get; }

    public override void OnPointerClick() => Caret.Active = true;

    void Edit()
    {
        Caret.ShowsSprite = Clock.RealTime % BlinkSeconds < BlinkSeconds / 2;
        foreach (char typed in Input.Typed)
        {
            if (typed == Input.Backspace && Text.Length > 0)
                Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
            else if (!char.IsControl(typed) && Text.Length < MaxLength)
                Text += typed;
        }
        if (!Input.Typed.Contains(Input.Enter) && !(Input.PointerPressed && Pointer.Pressed != this))
            return;
        Caret.Active = false;
        EditEnded?.Invoke(Text);
    }

    sealed class Typing : Component
    {
        public required TextField Field;

        protected override void Frame()
        {
            if (Field.IsEditing)
                Field.Edit();
        }
    }
}
