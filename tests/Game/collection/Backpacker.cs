namespace Varnholt.Tests;

/// <summary>Steps that the tests of the backpack share.</summary>
static class Backpacker
{
    public static CardController Collection => CardController.instance;
    public static BaggagePanel Backpack => BaggagePanel.Instance;

    public static void Give(params string[] cardIds) =>
        Array.ForEach(cardIds, id => Collection.GetCard(id).AddOwnedCardNum(1));

    /// <summary>Boots past the opening lesson, and opens the backpack with these cards in it.</summary>
    public static void OpenWith(Driver game, params string[] cardIds)
    {
        game.Boot();
        UserGuideController.Step1_SetFinish(NewGuideHelper.Command.Step1ClickMissionButton);
        Give(cardIds);
        Press(game, "Bar/Backpack");
    }

    /// <summary>Taps each in turn, and lets the panels settle.</summary>
    public static void Press(Driver game, params string[] targets)
    {
        foreach (var target in targets)
        {
            game.Tap(target);
            game.Wait(0.5);
        }
    }
}
