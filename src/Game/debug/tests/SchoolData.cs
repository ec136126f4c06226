using Newtonsoft.Json.Linq;

namespace Varnholt;

/// <summary>
/// While its test scene is open, every area reads the school's game data, as it would in the school's own process,
/// and afterwards the launcher's game data again. The mall's data has no portals.
/// </summary>
public sealed class SchoolData : Component
{
    JObject? replaced;

    protected override void Wake()
    {
        replaced = GameConfig.SwapGameData(TextAssetHelper.Instance.school_game_data0.ParseJson());
        Reconfigure();
    }

    protected override void Destroyed()
    {
        if (replaced is null)
            return;
        GameConfig.SwapGameData(replaced);
        replaced = null;
        Reconfigure();
    }

    /// <summary>The areas that the school's data describes: its classrooms and its portals.</summary>
    static void Reconfigure()
    {
        foreach (var area in ShopBase.ShopList.Concat<AreaBase>(Portal.PortalList))
            area.InitConfig();
    }
}
