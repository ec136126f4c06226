namespace Varnholt.Tests;

static class Hints
{
    /// <summary>Waits for the passing notice to go, having checked what it says.</summary>
    public static void ReadHint(this Driver game, string key, params string[] args)
    {
        var hint = NoADHintPanel.Instance;
        Assert.Equal((true, GameConfig.GetTranslation(key, args)), (hint.IsPanelOpening(), hint.content.Text));
        game.WaitUntil(() => !hint.IsPanelOpening());
    }
}
