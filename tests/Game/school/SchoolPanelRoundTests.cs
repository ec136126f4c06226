namespace Varnholt.Tests;

/// <summary>The bench's round of the school's panels reaches each of them as a player does, so that it runs whole.</summary>
public class SchoolPanelRoundTests
{
    [Fact]
    public void OpensWhatTheSchoolOffersAndTapsNothingItHides() =>
        Sandbox.Play(game => new SchoolPanelRound(game, drawn: false).Play(), new() { School = true });
}
