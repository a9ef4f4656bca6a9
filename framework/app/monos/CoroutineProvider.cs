namespace Quarn.App.Monos;

/// <summary>Runs routines for services that have no scene object. A routine outlives its service unless it is stopped.</summary>
public interface ICoroutineProvider
{
    Routine StartCoroutineExt(IEnumerator<Hold> routine);

    void StopCoroutineExt(Routine handle);
}

public sealed class CoroutineProvider : Component, ICoroutineProvider
{
    public Routine StartCoroutineExt(IEnumerator<Hold> routine) => StartRoutine(routine);

    public void StopCoroutineExt(Routine handle) => handle.Stop();
}
