/// <summary>Puts the present city's boats on the sea.</summary>
public sealed class SeaManager : Component
{
    public const int LastLevel = 6;

    public required BuildingConfig config { get; init; }

    /// <summary>
    /// Cities 1 to 4 have a level each, 5 to 9 share level 5, and 10 has level 6. Any other count,
    /// such as 0 or 11, loads level 0.
    /// </summary>
    protected override void Start() =>
        config.Load(
            RenovationData.Instance.HasUnlockCityNum switch
            {
                >= 1 and <= 4 and var city => city,
                >= 5 and <= 9 => 5,
                10 => LastLevel,
                _ => 0,
            }
        );
}
