/*
 * Stand as steps of an assembly and do nothing but wait, for a fixed or a random time, until the
 * token cancels them.
 */
using Quarn.App.Assemblers;

namespace Quarn.Example.App.Assemblers;

// These parts only take the time that real ones might.

public interface ISampleLoader : IAssemblerPart;

public sealed class SampleLoader : ISampleLoader
{
    public Task Launch(CancellationToken token) => Wait.RealSeconds(0.1f, token);
}

public sealed class SampleAuthorization : IAssemblerPart
{
    public Task Launch(CancellationToken token) => Wait.RealSeconds(0.2f, token);
}

public sealed class SampleSomethingLoader : IAssemblerPart
{
    /// <summary>
    /// Draws milliseconds and divides by a float to keep the fraction: 2500 becomes 2.5 seconds.
    /// </summary>
    public Task Launch(CancellationToken token) =>
        Wait.RealSeconds(EngineHost.Current.Random.Shared.Range(2000, 4000) / 1000f, token);
}
