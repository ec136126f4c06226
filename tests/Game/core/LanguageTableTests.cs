/*
 * Holds each shipped language table against the English one and reports the differences. Read
 * turns a table into a dictionary, Faults compares its keys and texts, and MarksOf reduces a text
 * to its placeholders and tags. All faults are gathered before the test fails, so one run shows
 * everything there is to mend.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Varnholt.Tests;

/// <summary>The shipped translations, each held against the English table.</summary>
public partial class LanguageTableTests
{
    [Fact]
    public void Every_language_has_the_English_keys_with_the_same_placeholders_and_tags() =>
        Sandbox.Play(_ =>
        {
            var languages = TextAssetHelper.Instance.LangConfigs;
            // Sorted by id, so the order of the tables is free, but a missing or doubled language
            // fails.
            Assert.Equal(Enum.GetValues<GameConfig.LangEnum>(), languages.Select(language => language.langId).Order());

            // Relies on the English table being the first. It is also compared with itself, which
            // finds blank English texts.
            var english = Read(languages[0]);
            string[] faults =
            [
                .. from language in languages
                from fault in Faults(Read(language), english)
                select $"{language.langText.Path}: {fault}",
            ];
            Assert.True(faults.Length == 0, string.Join('\n', faults));
        });

    /// <summary>
    /// By default a repeated key would quietly replace the earlier one; here it throws.
    /// </summary>
    static Dictionary<string, string> Read(TextAssetHelper.LangConfig language) =>
        JObject
            .Parse(
                language.langText.text,
                new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error }
            )
            .ToObject<Dictionary<string, string>>()!;

    /// <summary>
    /// The check for missing or blank text comes first, so the lookups after it find their key.
    /// Marks are compared as sorted text: "{1} of {0}" and "{0}/{1}" both give "{0} {1}", while a
    /// placeholder used twice must appear twice.
    /// </summary>
    static IEnumerable<string> Faults(Dictionary<string, string> table, Dictionary<string, string> english)
    {
        foreach (string key in table.Keys.Except(english.Keys))
            yield return $"{key} is not in the English table";
        foreach (var (key, original) in english)
            if (string.IsNullOrWhiteSpace(table.GetValueOrDefault(key)))
                yield return $"{key} has no text";
            else if (MarksOf(table[key]) != MarksOf(original))
                yield return $"{key} has [{MarksOf(table[key])}] where English has [{MarksOf(original)}]";
    }

    /// <summary>Sorted, because a language may put them in another order.</summary>
    static string MarksOf(string text) =>
        string.Join(' ', Mark().Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal));

    // A lone brace counts too: it would make the text fail to format.
    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]*>|[{}]")]
    private static partial Regex Mark();
}
