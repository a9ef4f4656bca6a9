namespace Quarn.Engine.Audio;

/// <summary>An object as the sound engine knows it: events are posted on it, and it has switches of its own.</summary>
public sealed class SoundEmitter
{
    private readonly SoundEngine _engine;

    internal SoundEmitter(SoundEngine engine, SceneObject owner) => (_engine, Owner) = (engine, owner);

    public SceneObject Owner { get; }

    internal Dictionary<string, string> Switches { get; } = [];

    public void Post(SoundEvent soundEvent) => _engine.Post(soundEvent, this);

    public void SetSwitch(SoundSwitch value)
    {
        Switches[value.Group] = value.Value;
        _engine.FollowSelections();
    }
}
