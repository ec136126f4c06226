namespace Varnholt.Scenes;

/// <summary>A short text on a ground that fits it: a chip, a badge, a ribbon or a toast.</summary>
public sealed class Plate : Image
{
    public Plate(Sprite ground, Color color, AmountLabel label, Image? icon = null)
        : base(ground, color)
    {
        Label = label;
        Add(icon is null ? label : new Row(icon, label) { Gap = Theme.SmallGap });
    }

    public AmountLabel Label { get; }

    protected override bool Stretches => false;
}
