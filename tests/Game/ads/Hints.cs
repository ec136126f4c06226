namespace Varnholt.Tests;

static class Hints
{
    /// <summary>Waits for the passing notice to go, having checked what it says.</summary>
    public static void ReadHint(this Driver game, string key)
    {
        var hint = NoADHintPanel.Instance;
        Assert.Equal((true, GameConfig.GetTranslation(key)), (hint.IsPanelOpening(), hint.content.Text));
        game.WaitUntil(() => !hint.IsPanelOpening());
    }
}
