namespace Varnholt;

/// <summary>The saved record of one week's claims, in row order.</summary>
public sealed class BattlePassDataStatus
{
    public List<BattlePassRowReceiveStatus> ReceiveStatusList = [];
}

public sealed class BattlePassRowReceiveStatus
{
    public bool left;
    public bool right;
}
