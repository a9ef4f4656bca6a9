using System.Diagnostics;

namespace Tolvek.Vantholm.Tools.Benchmarks;

/// <summary>The time and the allocation of each of many runs of an action.</summary>
public sealed class Samples
{
    private readonly double[] _milliseconds;
    private readonly long[] _bytes;

    /// <param name="count">How often it runs.</param>
    /// <param name="measured">What is measured.</param>
    /// <param name="between">Runs before each measurement.</param>
    public Samples(int count, Action measured, Action? between = null)
    {
        (_milliseconds, _bytes) = (new double[count], new long[count]);
        for (var i = 0; i < count; i++)
        {
            between?.Invoke();
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            measured();
            _bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
            _milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(_milliseconds);
        Array.Sort(_bytes);
    }

    /// <summary>The runs of several measurements of the same action, together.</summary>
    public Samples(IReadOnlyCollection<Samples> parts)
    {
        _milliseconds = [.. parts.SelectMany(part => part._milliseconds).Order()];
        _bytes = [.. parts.SelectMany(part => part._bytes).Order()];
    }

    public double MedianMs => _milliseconds[_milliseconds.Length / 2];

    public double P99Ms => _milliseconds[_milliseconds.Length * 99 / 100];

    public long MedianBytes => _bytes[_bytes.Length / 2];
}
