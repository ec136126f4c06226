namespace Varnholt;

/// <summary>The first object of a test scene: it runs the scene on a scratch store, and throws that away after.</summary>
public sealed class ScratchStore : Component
{
    protected override void Wake() => TestBench.OpenScratch();

    protected override void Destroyed() => TestBench.CloseScratch();

    /// <summary>The window closes during a test: the bench's store is the one that the game then writes.</summary>
    protected override void Quitting() => TestBench.CloseScratch();
}
