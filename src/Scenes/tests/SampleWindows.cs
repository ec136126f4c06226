/*
 * Makes two windows that share one look but carry different components, AnimWindowExample1 and
 * AnimWindowExample2. Build puts together the window and returns it with its close button. First
 * and Second then attach their component, giving it the window's top and bottom areas and that
 * button.
 */
namespace Varnholt.Scenes;

/// <summary>The two sample windows of the panel test: one slides in the mall's way, one straight through the helper.</summary>
static class SampleWindows
{
    public static SceneObject First()
    {
        var (window, close) = Build("AnimWindowExample1", Icons.ArrowDown, Theme.Money, "tests_window_first");
        return window.With(
            new AnimWindowExample1
            {
                TopArea = window.TopArea,
                BottomArea = window.BottomArea,
                closeBtn = close,
            }
        );
    }

    public static SceneObject Second()
    {
        var (window, close) = Build("AnimWindowExample2", Icons.ArrowUp, Theme.Video, "tests_window_second");
        return window.With(
            new AnimWindowExample2
            {
                TopArea = window.TopArea,
                BottomArea = window.BottomArea,
                closeBtn = close,
            }
        );
    }

    /// <summary>
    /// The name serves as object name, heading and title, while the note is looked up by key.
    /// </summary>
    static (SlidingWindow Window, Button Close) Build(string name, Sprite icon, Color tint, string noteKey)
    {
        var top = Kit.Card(
            Kit.Row(
                Kit.Tile(Kit.Icon(icon, 72), tint.Lighter(0.6f), 96),
                new Label(name, TextStyles.Heading.Sized(30).Left().OneLine()).Grown()
            )
        );
        var note = Kit.Text(noteKey, TextStyles.Body.Left());
        var window = Kit.Window(null, top, Kit.Hero(icon, tint, 200), note).Named(name);
        // Set directly, with null passed for the title above, because the name is shown as it
        // stands and is not a text key.
        window.Title.Text = name;
        window.Paper.Accent(tint);
        return (window, window.Close);
    }
}
