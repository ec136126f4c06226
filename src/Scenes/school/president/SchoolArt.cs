using static Varnholt.Scenes.Collage;

namespace Varnholt.Scenes;

/// <summary>The pictures of the headmaster's panels, drawn like the icons: on a 64 grid, in ink outlines.</summary>
static class SchoolArt
{
    /// <summary>The classrooms' pictures, for the research cards, which are given theirs as they are built.</summary>
    public static IconList Classrooms { get; } = ClassroomIcons.Build();

    /// <summary>The headmaster in his gown and mortarboard, with his spectacles and his white beard.</summary>
    public static Sprite Headmaster { get; } =
        Sprite.Draw(
            "school headmaster",
            64,
            64,
            Inked(
                """
                <path d="M8 62c0-16 10-22 24-22s24 6 24 22z" fill="#3D4F8A"/>
                <path d="M26 41l6 9 6-9" fill="#FFF"/>
                <path d="M30.5 47l1.5 9 1.5-9z" fill="#F25F5C" stroke-width="2"/>
                <circle cx="32" cy="28" r="13" fill="#F6C9A0"/>
                <path d="M20 30q0 16 12 16t12-16q-4 5-12 5t-12-5z" fill="#F4F6FA"/>
                <circle cx="26.5" cy="27" r="4" fill="#DCEDFF" stroke-width="2.2"/>
                <circle cx="37.5" cy="27" r="4" fill="#DCEDFF" stroke-width="2.2"/>
                <path d="M30.5 27h3" fill="none" stroke-width="2.2"/>
                <path d="M29 36.5q3 2 6 0" fill="none" stroke-width="2"/>
                <path d="M19 17l13-6 13 6-13 6z" fill="#2C3860"/>
                <path d="M23 19v4q9 4 18 0v-4" fill="#2C3860"/>
                <path d="M45 17v9" fill="none" stroke="#FFE14D" stroke-width="2.5"/>
                <circle cx="45" cy="27.5" r="2.2" fill="#FFE14D" stroke-width="2"/>
                """
            )
        );

    /// <summary>A flask that bubbles diamonds.</summary>
    public static Sprite Research { get; } =
        Sprite.Draw(
            "school research",
            64,
            64,
            Inked(
                """
                <path d="M25 8h14M27 8v16L12 52q-2 6 5 6h30q7 0 5-6L37 24V8" fill="#FFF"/>
                <path d="M19.5 40h25l6.5 12q1 3-3 3H16q-4 0-3-3z" fill="#A879F0"/>
                <circle cx="27" cy="47" r="2.5" fill="#E4D4FF" stroke="none"/>
                <circle cx="36" cy="44" r="1.8" fill="#E4D4FF" stroke="none"/>
                """
            ) + Part(Icons.Diamond, 46, 18, 26, 12)
        );

    /// <summary>A research that makes a classroom's exams dearer.</summary>
    public static Sprite Fees { get; } =
        Of("school research fees", 64, Part(Icons.Coins, 28, 36, 48), Part(Icons.ArrowUp, 48, 18, 28));

    /// <summary>A research that makes a classroom's upgrades cheaper.</summary>
    public static Sprite Thrift { get; } =
        Of("school research thrift", 64, Part(Icons.Tag, 30, 34, 48, -10), Part(Icons.ArrowDown, 50, 46, 26));

    public static Sprite Visitors { get; } =
        Of("school research visitors", 64, Part(Icons.Customer, 30, 36, 50), Part(Icons.Crown, 44, 14, 28, 14));

    public static Sprite Cities { get; } =
        Of("school research cities", 64, Part(Icons.City, 30, 36, 50), Part(Icons.Star, 48, 16, 26, 10));

    /// <summary>A made bed with its sleeper's snores, for the count of students in the dormitory.</summary>
    public static Sprite Sleepers { get; } =
        Sprite.Draw(
            "school sleepers",
            64,
            64,
            Inked(
                """
                <rect x="6" y="18" width="9" height="38" rx="2" fill="#C98B52"/>
                <path d="M15 34h43v14H15z" fill="#F25F5C"/>
                <path d="M15 48h43M54 48v8M15 42h43" fill="none"/>
                <rect x="16" y="26" width="15" height="8" rx="4" fill="#FFF"/>
                <path d="M36 8h8l-8 8h8M48 18h6l-6 6h6" fill="none" stroke="#5B8DEF"/>
                """
            )
        );
}
