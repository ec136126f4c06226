namespace Varnholt;

public sealed class GatePanel : LiveViewPanel<GatePanel>
{
    public required Button CloseBtn { get; init; }
    public required SpriteText GateSpeed { get; init; }

    public required UpgradeLine TimeRow { get; init; }
    public required UpgradeLine EntranceRow { get; init; }

    public required Button ADBtn { get; init; }
    public required VideoWords ADBtnText { get; init; }

    /// <summary>Takes the video button's place from the start of a boost until the next one can be had.</summary>
    public required SceneObject ADTimeObj { get; init; }
    public required Label ADTime { get; init; }
    public required Bar ADTimeScrollBar { get; init; }

    protected override Component? LiveCamera => GateCamera.InstanceOrNull;

    public override void Show()
    {
        base.Show();
        ADBtnText.WriteCaption("gate_ad");
    }
}
