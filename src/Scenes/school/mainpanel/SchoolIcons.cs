namespace Varnholt.Scenes;

/// <summary>The school's own icons for its panels, drawn on the 64-unit grid as the shared ones are.</summary>
public static class SchoolIcons
{
    const string Ink = """stroke="#1F2A44" stroke-width="3" stroke-linejoin="round" stroke-linecap="round" """;

    /// <summary>A made bed with a blue blanket and a white pillow.</summary>
    public static Sprite Bed =>
        Sprite.Draw(
            "school/bed",
            64,
            64,
            $"""
            <g {Ink}>
              <rect x="5" y="14" width="8" height="42" rx="3" fill="#B07A4A"/>
              <rect x="51" y="30" width="8" height="26" rx="3" fill="#B07A4A"/>
              <rect x="9" y="34" width="46" height="14" rx="4" fill="#FFF4E2"/>
              <path d="M26 34q0-8 8-8h17q4 0 4 4v18H26z" fill="#5B8DEF"/>
              <path d="M32 30h18" stroke="#8FB1F5" fill="none"/>
              <rect x="11" y="24" width="16" height="11" rx="5" fill="#FFF"/>
            </g>
            """
        );

    /// <summary>An open book: the lesson.</summary>
    public static Sprite Book =>
        Sprite.Draw(
            "school/book",
            64,
            64,
            $"""
            <g {Ink}>
              <path d="M32 16q-12-8-26-5v40q14-3 26 5z" fill="#FFF"/>
              <path d="M32 16q12-8 26-5v40q-14-3-26 5z" fill="#FFF4E2"/>
              <path d="M32 16v40" fill="none"/>
              <path d="M12 21q8-1 14 2M12 29q8-1 14 2M38 23q6-3 14-2M38 31q6-3 14-2" fill="none" stroke="#A9B3C4"/>
              <path d="M42 8v16l5-4 5 4V8z" fill="#F25F5C"/>
            </g>
            """
        );

    /// <summary>A student with a mortarboard: the intake.</summary>
    public static Sprite Student =>
        Sprite.Draw(
            "school/student",
            64,
            64,
            $"""
            <g {Ink}>
              <path d="M12 58q0-18 20-18t20 18z" fill="#5BCB45"/>
              <circle cx="32" cy="28" r="12" fill="#F6C9A0"/>
              <path d="M8 16l24-9 24 9-24 9z" fill="#1F2A44"/>
              <path d="M50 18v12" fill="none"/>
              <circle cx="50" cy="32" r="3" fill="#FFB02E"/>
            </g>
            """
        );

    /// <summary>A crystal ball on a stand: the way into the creature world.</summary>
    public static Sprite Crystal =>
        Sprite.Draw(
            "school/crystal",
            64,
            64,
            $"""
            <g {Ink}>
              <path d="M16 58l6-12h20l6 12z" fill="#B07A4A"/>
              <circle cx="32" cy="28" r="20" fill="#A879F0"/>
              <path d="M22 20q4-7 12-8" fill="none" stroke="#FFF"/>
              <circle cx="38" cy="32" r="3" fill="#FFF" stroke="none"/>
            </g>
            """
        );

    /// <summary>A clipboard of quests still to do: three lines and no tick.</summary>
    public static Sprite QuestsOpen =>
        Sprite.Draw(
            "school/quests_open",
            64,
            64,
            $"""
            <g {Ink}>
              <rect x="10" y="9" width="44" height="51" rx="6" fill="#C98A4B"/>
              <rect x="16" y="17" width="32" height="37" rx="2" fill="#FFF" stroke="none"/>
              <rect x="22" y="4" width="20" height="11" rx="4" fill="#A9B3C4"/>
              <path d="M22 27h20M22 36h20M22 45h12" fill="none" stroke="#A9B3C4" stroke-width="4"/>
            </g>
            """
        );
}
