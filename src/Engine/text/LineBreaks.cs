namespace Varnholt.Engine;

/// <summary>Where a line may end. Thai shows no gaps between words, so its texts mark them with zero-width spaces.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．！？：；）」』】》〉”…～・ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョヶ％,.!?:;)%ๆ";
    const string NeverLast = "（「『【《〈“(";

    public static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFF60');

    public static bool Between(char before, char after)
    {
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before) || BelongTogether(before, after))
            return false;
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

    static bool IsHiragana(char c) => c is >= 'ぁ' and <= 'ゖ';

    static bool IsKatakana(char c) => c is (>= 'ァ' and <= 'ヺ') or 'ー';
}
