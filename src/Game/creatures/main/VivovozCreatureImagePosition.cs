namespace Vivovoz;

/// <summary>Each creature picture's offset inside its cell, so that tall and wide creatures sit alike.</summary>
public sealed class VivovozCreatureImagePosition : SingletonBehavior<VivovozCreatureImagePosition>
{
    readonly Dictionary<string, Vector2> dic_id_pos = [];

    public VivovozMonsterItem[] items { get; set; } = [];
    public CreatureImagePosition[] CreatureImagePositions { get; set; } = [];

    public Vector2 GetCreatureImagePosition(string id) => dic_id_pos.GetValueOrDefault(id);

    /// <summary>Takes the offsets from cells laid out by hand: the k-th cell is creature k + 1.</summary>
    public void RecordPositions() =>
        CreatureImagePositions = [
            .. items.Select((item, k) => new CreatureImagePosition($"{k + 1}", item.Icon.LocalPosition.AsVector2())),
        ];

    protected override void Wake()
    {
        base.Wake();
        foreach (var record in CreatureImagePositions)
            dic_id_pos[record.id] = record.Position;
    }
}

public sealed record CreatureImagePosition(string id, Vector2 Position);
