/*
 * Shows a character built of a rocking arm, a body and a changeable face. Express takes the text
 * key of the line being spoken, gets a mood from MoodOf, loads the face for it and replays the
 * hop.
 */
namespace Varnholt.Scenes;

/// <summary>Pippa, from the waist up. She hops as she begins a line, and her face suits it.</summary>
sealed class GuidePortrait : Element
{
    readonly Image face = new();
    readonly Image arm = new(Sprite.Load("guide/arm")) { Pivot = new(0.85f, 0.13f) };

    public GuidePortrait()
        : base("Portrait")
    {
        (Size, Pivot) = (new(220, 280), new(0.5f, 0));
        this.Holding(arm.At(Anchor.BottomLeft, -8, 42).Rocking(8, 0.9f), new Image(Sprite.Load("guide/body")), face);
    }

    /// <summary>
    /// Running tweens are cancelled first, or an unfinished hop would fight the new one. The pivot
    /// is at the bottom edge, so the squash to 0.9 keeps the foot in place.
    /// </summary>
    public void Express(string textKey)
    {
        // Keys match by exact case, and an unlisted one gives "smile". "gate_guide_1" gives
        // "worried", which also hides the arm.
        string mood = MoodOf(textKey);
        face.Sprite = Sprite.Load($"guide/face_{mood}");
        arm.Active = mood != "worried";
        Tween.CancelAll(this);
        LocalScale = new(1.05f, 0.9f, 1);
        this.ScaleTo(1, 0.35).Eased(Ease.OutBack);
    }

    // csharpier-ignore
    static string MoodOf(string textKey) => textKey switch
    {
        "parking_guide_1" or "gate_guide_1" => "worried",
        "start_guide_2" or "start_guide_7" or "start_guide_13" or "start_guide_15" or "parking_guide_4" or "gate_guide_4"
            or "reception_guide_1" or "Card_and_piece_guide_6" or "new_mode_guide_3" or "new_mode_guide_8" => "wink",
        "start_guide_4" or "start_guide_9" or "start_guide_10" or "lesson_guide_1" or "Renovation_guide_1"
            or "Card_and_piece_guide_2" or "Card_and_piece_guide_8" or "new_mode_guide_1" or "new_mode_guide_4" => "cheer",
        _ => "smile",
    };
}
