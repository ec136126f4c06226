namespace Varnholt;

public sealed class BonusADPanel : PanelBase<BonusADPanel>
{
    public required Button CloseBtn { get; init; }
    public required SpriteText Factor { get; init; }

    /// <summary>The share of the two hours that is left.</summary>
    public required Bar scrollBar { get; init; }
    public required Label Time { get; init; }

    /// <summary>Each tier's look when it is on, and when it is off.</summary>
    public required SceneObject[] ActiveBonus { get; init; }
    public required SceneObject[] DeactiveBonus { get; init; }

    /// <summary>The figure on each tier, in either look.</summary>
    public required Label[] ActiveGain { get; init; }
    public required Label[] DeactiveGain { get; init; }

    public required Button ADBtn { get; init; }

    /// <summary>Stands in for the button once every tier is on.</summary>
    public required SceneObject FullMark { get; init; }

    public void SetBonus(int index, bool show, string gain)
    {
        (ActiveBonus[index].Active, DeactiveBonus[index].Active) = (show, !show);
        ActiveGain[index].Text = DeactiveGain[index].Text = gain;
    }
}
