namespace Varnholt;

/// <summary>A placeholder beside a card of the school: its button is bound, and does nothing yet.</summary>
public sealed class CardAnimationTest : Component
{
    public void OnClick() { }
}
