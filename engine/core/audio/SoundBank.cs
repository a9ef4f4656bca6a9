/*
 * Maps each sound event to the actions it sets off, and lists the clips those actions can play so
 * that they can be synthesised ahead.
 */
namespace Quarn.Engine.Audio;

public enum BankLoadResult
{
    Success,
    NotFound,
}

/// <summary>What each event does. It is an asset under <see cref="KeyOf"/> its name.</summary>
public sealed class SoundBank
{
    private readonly OrderedDictionary<SoundEvent, SoundAction[]> _actions = [];

    public IEnumerable<SoundEvent> Events => _actions.Keys;

    public IEnumerable<SoundClip> Clips => _actions.Values.SelectMany(actions => actions).SelectMany(action => action.Clips).Distinct();

    public static string KeyOf(string name) => $"SoundBanks/{name}";

    public SoundBank Add(SoundEvent soundEvent, params SoundAction[] actions)
    {
        // Throws if the event is already in the bank, so all its actions must come in one call.
        _actions.Add(soundEvent, actions);
        return this;
    }

    public SoundAction[]? Find(SoundEvent soundEvent) => _actions.GetValueOrDefault(soundEvent);
}
