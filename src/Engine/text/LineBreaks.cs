namespace Varnholt.Engine;

/// <summary>
/// Where a line may end. Thai shows no gaps between words, so its texts mark them with zero-width spaces. Japanese
/// ones are kept in phrases: a word and the kana endings and particles that follow it.
/// </summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．！？：；）」』】》〉”…～・ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョヶ％,.!?:;)%ๆ";
    const string NeverLast = "（「『【《〈“(";

    public static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFF60');

    /// <summary>A text with kana in it is Japanese, and is broken between phrases.</summary>
    public static bool HasPhrases(ReadOnlySpan<char> text) => text.IndexOfAnyInRange('ぁ', 'ヺ') >= 0;

    /// <param name="next">The character after <paramref name="after"/>, or a null character at the end.</param>
    public static bool Between(char before, char after, bool phrases = false, char next = '\0')
    {
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before) || BelongTogether(before, after))
            return false;
        if (phrases && IsIdeographic(before) && IsIdeographic(after))
            return EndsPhrase(before, after, next);
        return before is ' ' or '\u200B'
            || (before == '-' && char.IsLetter(after))
            || IsIdeographic(before)
            || IsIdeographic(after);
    }

    /// <summary>One character and its full stop look lost on a line of their own.</summary>
    public static bool IsStub(ReadOnlySpan<char> rest) =>
        rest is [var last, '。' or '！' or '？'] && IsIdeographic(last);

    // Chinese and Japanese break almost anywhere, but not between a number and its unit, inside a katakana word, or
    // before the ending or particle that follows a word.
    static bool BelongTogether(char before, char after) =>
        (char.IsAsciiDigit(before) && IsIdeographic(after))
        || (IsKatakana(before) && IsKatakana(after))
        || (IsHiragana(after) && char.IsLetter(before) && !IsHiragana(before));

    // A phrase ends where its kana give way to the next word, or at punctuation: its hiragana endings or particles, or
    // a katakana word before a kanji one (モール|動画). A run of kanji is one word, and so is a run of kana: the two
    // halves of 強化 or of する never part. The polite お or ご before a kanji is the first kana of the word that it
    // honours (お楽しみ, ご注意), so the phrase ends before it and not after it.
    static bool EndsPhrase(char before, char after, char next) =>
        !IsPolitePrefix(before, after)
        && (
            (IsHiragana(before) && !IsHiragana(after))
            || (IsKatakana(before) && IsKanji(after))
            || IsPolitePrefix(after, next)
            || NeverFirst.Contains(before)
            || NeverLast.Contains(after)
        );

    static bool IsPolitePrefix(char kana, char next) => kana is 'お' or 'ご' && IsKanji(next);

    static bool IsKanji(char c) => c is (>= '\u3400' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or '々';

    static bool IsHiragana(char c) => c is >= 'ぁ' and <= 'ゖ';

    static bool IsKatakana(char c) => c is (>= 'ァ' and <= 'ヺ') or 'ー';
}
