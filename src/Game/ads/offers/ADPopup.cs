/// <summary>The strip of timed offers at the side of the screen. Its controller moves the bubbles and writes the texts.</summary>
public sealed class ADPopup : SingletonBehavior<ADPopup>
{
    public const string BusId = "ship";
    public const string ShopsId = "experience";

    /// <summary>Takes the place of the shops' bubble while their boost runs.</summary>
    public required SceneObject TeacherObj { get; init; }
    public required Label TeacherLeftTime { get; init; }
}
