/// <summary>The school's flash, which plays where it stands.</summary>
public sealed class UIEffect : FlipbookEffect<UIEffect>;
