/*
 * Feeds ClassVerdicts.Of with the verdicts and exit code of an imagined class named Shop and
 * compares the outcome as lines of text. Each row of Runs names what was printed, which Printed
 * turns into verdicts, then the exit code and the lines expected.
 */
namespace Varnholt.Tests.Runner;

public class ClassVerdictsTests
{
    /// <summary>
    /// A case's place here is the index its verdicts carry.
    /// </summary>
    static readonly string[] Cases = ["Opens", "Closes"];

    /// <summary>A printed verdict by the name of its case, or the class fixture's failure as it closed.</summary>
    static Verdict Printed(string what) =>
        what == "cleanup"
            ? new(Verdict.OutsideTests, "The cleanup of the class Shop", 0, "", "Boom\n   at Till.Dispose()")
            : new(Array.IndexOf(Cases, what), what, 0.5m, "", null);

    /// <summary>
    /// The fourth row prints out of order and one case twice: the result follows the order of the
    /// cases, keeps both verdicts, and hangs the cleanup's failure and the exit code on the last
    /// case. In the fifth a case is missing, so code 134 is told by that case alone and adds no
    /// line for the class.
    /// </summary>
    public static TheoryData<string[], int, string[]> Runs =>
        new()
        {
            { ["Opens", "Closes"], 0, ["0 Opens passed", "1 Closes passed"] },
            {
                ["Opens", "Closes"],
                3,
                [
                    "0 Opens passed",
                    "1 Closes passed",
                    "1 Shop [after its tests]: The process ended with code 3 after its tests.",
                ]
            },
            {
                ["Opens", "Closes", "cleanup"],
                0,
                [
                    "0 Opens passed",
                    "1 Closes passed",
                    "1 Shop [after its tests]: The cleanup of the class Shop failed: Boom\n   at Till.Dispose()",
                ]
            },
            {
                ["cleanup", "Closes", "Opens", "Opens"],
                1,
                [
                    "0 Opens passed",
                    "0 Opens passed",
                    "1 Closes passed",
                    "1 Shop [after its tests]: The cleanup of the class Shop failed: Boom\n   at Till.Dispose()",
                    "1 Shop [after its tests]: The process ended with code 1 after its tests.",
                ]
            },
            { ["Opens"], 134, ["0 Opens passed", "1 Closes: The process ended early, with code 134."] },
        };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_class_is_green_only_when_its_process_ended_well_after_every_case_reported(
        string[] printed,
        int exitCode,
        string[] expected
    )
    {
        var verdicts = ClassVerdicts.Of("Shop", Cases, printed.Select(Printed), exitCode);

        // A case that printed nothing still has its list.
        Assert.Equal(Cases.Length, verdicts.Length);
        // Flattening keeps the order of cases, and of verdicts within each, so the comparison
        // covers order as well as content.
        Assert.Equal(
            expected,
            verdicts
                .SelectMany(each => each)
                .Select(v => $"{v.Case} {v.Name}{(v.Failure is { } f ? $": {f}" : " passed")}")
        );
    }
}
