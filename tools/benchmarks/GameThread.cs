using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Tolvek.Vantholm.Tools.Benchmarks;

/// <summary>
/// A thread that does what it is handed, one piece at a time, and waits in between. A game stays on the thread that
/// opened it, so this lets two games take turns.
/// </summary>
public sealed class GameThread : IDisposable
{
    private readonly BlockingCollection<Action> _work = [];
    private readonly Thread _thread;

    public GameThread(string name)
    {
        _thread = new Thread(Serve) { Name = name, IsBackground = true };
        _thread.Start();
    }

    /// <summary>Returns when the work is done, and throws what it threw.</summary>
    public T Run<T>(Func<T> work)
    {
        var (result, failure) = (default(T)!, default(ExceptionDispatchInfo));
        using var done = new ManualResetEventSlim();
        _work.Add(() =>
        {
            try
            {
                result = work();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
            finally
            {
                done.Set();
            }
        });

        done.Wait();
        failure?.Throw();
        return result;
    }

    public void Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public void Dispose()
    {
        _work.CompleteAdding();
        _thread.Join();
        _work.Dispose();
    }

    private void Serve()
    {
        foreach (var work in _work.GetConsumingEnumerable())
            work();
    }
}
