namespace Varnholt.Engine;

/// <summary>
/// An element or component that hears the pointer. Events go to the nearest object with a handler, from the one under
/// the pointer upwards. <see cref="Input.PointerPosition"/> tells where the pointer is.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown() { }

    /// <summary>Goes to the pressed object wherever the pointer is by now.</summary>
    void OnPointerUp() { }

    /// <summary>Comes in place of the release when a scroll view takes the press over.</summary>
    void OnPointerCancel() => OnPointerUp();

    /// <summary>Follows a release over the pressed object.</summary>
    void OnPointerClick() { }

    void OnPointerEnter() { }

    void OnPointerExit() { }
}
