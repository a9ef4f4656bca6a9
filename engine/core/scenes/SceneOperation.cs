namespace Quarn.Engine.Scenes;

public enum SceneLoadMode
{
    /// <summary>The scene replaces every loaded one.</summary>
    Single,
    Additive,
}

/// <summary>A load or an unload under way. They are carried out in the order of asking, from the next frame on.</summary>
public sealed class SceneOperation
{
    /// <summary>The progress at which a held load waits.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly TaskCompletionSource<Scene> _completion = new();
    private readonly Func<Scene> _work;
    private readonly int _askedInFrame = Clock.Current.Frame;

    internal SceneOperation(Func<Scene> work) => _work = work;

    public float Progress { get; private set; }

    /// <summary>While set, the operation stops short of its last step, and later ones pass it.</summary>
    public bool IsHeld { get; set; }

    public Task<Scene> Completion => _completion.Task;

    internal void Advance()
    {
        if (_askedInFrame == Clock.Current.Frame)
            return;

        Progress = ReadyProgress;
        if (IsHeld)
            return;

        try
        {
            var scene = _work();
            Progress = 1;
            _completion.SetResult(scene);
        }
        catch (Exception exception)
        {
            _completion.SetException(exception);
        }
    }
}
