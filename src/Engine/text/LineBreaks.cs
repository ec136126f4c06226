namespace Varnholt.Engine;

/// <summary>Where a line may end.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．！？：；）」』】》〉…・ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%ๆ";
    const string NeverLast = "（「『【《〈(";

    public static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFF60');

    public static bool Between(char before, char after)
    {
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return before is ' ' or '\u200B'
            || (before == '-' && char.IsLetter(after))
            || IsIdeographic(before)
            || IsIdeographic(after)
            || StartsThaiSyllable(before, after);
    }

    // Thai has no spaces between words. Short of a dictionary, these are the places where a syllable surely begins.
    static bool StartsThaiSyllable(char before, char after) =>
        (IsLeadingVowel(after) && !IsLeadingVowel(before))
        || (before is 'ะ' or 'ำ' or 'ๆ' or '\u0E4C' && after is >= 'ก' and <= 'ฮ');

    static bool IsLeadingVowel(char c) => c is >= 'เ' and <= 'ไ';
}
