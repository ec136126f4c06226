/// <summary>Places the scenery that several cities share. Each city has one of five variants of it.</summary>
public sealed class OutsideMananger : Component
{
    static readonly int[] VariantByCity = [3, 4, 2, 1, 0, 4, 1, 0, 2, 3];

    public static int CurrentVariant => GetConfigIndex(RenovationData.Instance.HasUnlockCityNum - 1);

    public static int GetConfigIndex(int currentCityIndex) => VariantByCity.ElementAtOrDefault(currentCityIndex);

    public static string TemplatePath(int variant) => $"OutSide/OutsideX{variant + 1}";

    public void Init()
    {
        string path = TemplatePath(CurrentVariant);
        Owner.Add(Templates.Find(path)?.Invoke() ?? throw new KeyNotFoundException($"No template is at {path}."));
    }

    protected override void Start() => Init();
}
