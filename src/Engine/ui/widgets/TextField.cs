/*
 * Shows its text through a child label and edits it while the caret is active, which is the only
 * record that editing is on. A click activates the caret, and from then on the attached component
 * applies the typed characters each frame. Every change goes through the text's setter, which
 * refreshes the label before it tells listeners.
 */
using System.Globalization;

namespace Varnholt.Engine;

/// <summary>Typed text, on one line unless it wraps. A click begins the editing; Enter or a press elsewhere ends it.</summary>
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

    /// <summary>
    /// Counts UTF-16 units and limits typing only; text set by code may be longer.
    /// </summary>
    public int MaxLength { get; init; } = 64;

    /// <summary>Fills the field from the top in as many lines as it takes. The caret is then a character of the label.</summary>
    public bool Wraps
    {
        get => label.Style.Wrap;
        init
        {
            label.Style = label.Style with
            {
                Wrap = value,
                VerticalAlign = value ? VerticalAlign.Top : VerticalAlign.Middle,
            };
            label.At(value ? Anchor.Fill : Anchor.Left);
            // Hidden by alpha, because its active state must still tell whether the field is being
            // edited.
            Caret.Alpha = value ? 0 : 1;
        }
    }

    public bool IsEditing => Caret.Active;

    public string Text
    {
        get;
        set
        {
            if (!Field.Set(ref field, value))
                return;
            ShowText();
            Changed?.Invoke(value);
        }
    } = "";

    public override bool HearsPointer => true;

    Image Caret { get; }

    public override void OnPointerClick() => BeginEditing();

    public void BeginEditing()
    {
        Caret.Active = true;
        ShowText();
    }

    /// <summary>
    /// The mark goes into the label alone, so listeners never receive it as part of the text.
    /// </summary>
    void ShowText() => label.Text = Wraps && IsEditing ? Text + "|" : Text;

    void Edit()
    {
        Caret.ShowsSprite = Clock.RealTime % BlinkSeconds < BlinkSeconds / 2;
        foreach (char typed in Input.Typed)
        {
            // Cuts at the start of the last text element, so a letter goes together with its
            // combining accent, and a surrogate pair is not split.
            if (typed == Input.Backspace && Text.Length > 0)
                Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
            else if (!char.IsControl(typed) && Text.Length < MaxLength)
                Text += typed;
        }
        // Checked after the typing, so characters that arrive in the same frame as Enter are kept.
        if (!Input.Typed.Contains(Input.Enter) && !(Input.PointerPressed && Pointer.Pressed != this))
            return;
        // Must come before the label is refreshed, or a wrapped field would keep its caret mark.
        Caret.Active = false;
        ShowText();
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
