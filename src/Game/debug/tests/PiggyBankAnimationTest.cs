using Newtonsoft.Json.Linq;
using Store;

namespace Varnholt;

/// <summary>Loads card data, then flies a card from one place of the screen into the piggy bank at another.</summary>
public sealed class PiggyBankAnimationTest : Component
{
    public required TextAsset config;
    public required Element from,
        to;

    /// <summary>
    /// The collection adds every card that it is given, and one that it holds already would be added twice and fail:
    /// data with a card that is there already is not given again.
    /// </summary>
    protected override void Wake()
    {
        var data = config.ParseJson();
        DebugView.Log($"{data}");
        var ids = data["card_list"]?.Select(card => (string?)card["id"]).OfType<string>() ?? [];
        if (ids.Any(CardController.instance.idToCards.ContainsKey))
            DebugView.Log("PiggyBankAnimationTest: the collection holds these cards already");
        else
            CardController.instance.InitConfig(data);
    }

    public void OnClick()
    {
        DebugView.Log($"to.rect={to.Rect},position={to.LocalPosition},transform.position={to.Position}");
        PiggyBankAnimationManager.InstanceOrNull?.show(null, from.Position, to.Position);
    }
}
