/// <summary>A component beside a <see cref="ClickAreaManager"/>. It hears whatever the area has no callback for.</summary>
public interface IClickReceiver
{
    void OnMessagePointDown() { }

    void OnMessagePointerUp() { }

    void OnMessageClick();
}
