namespace Quarn.Engine.Audio;

/// <summary>One thing that a posted event does.</summary>
public abstract record SoundAction
{
    public virtual IEnumerable<SoundClip> Clips => [];
}

/// <summary>
/// Starts a voice of one of its variants, picked at random but never the one before, so that a sound heard by the dozen is
/// never twice alike. A looping clip that is already playing is not started again.
/// </summary>
public sealed record PlaySound(SoundBus Bus, params SoundClip[] Variants) : SoundAction
{
    /// <summary>How many may sound at once, of all the variants. One more replaces the oldest.</summary>
    public int Limit { get; init; } = 3;

    /// <summary>A repeat within this many seconds is dropped, so that a volley is not one loud crack.</summary>
    public float Gap { get; init; } = 0.03f;

    /// <summary>By what share the pitch may stray either way.</summary>
    public float PitchSpread { get; init; }

    /// <summary>How far from the middle it may be heard, 0 to 1.</summary>
    public float PanSpread { get; init; }

    public override IEnumerable<SoundClip> Clips => Variants;
}

/// <summary>Plays the piece that a group's switch or state selects, and follows it until it is stopped. It never stacks.</summary>
public sealed record PlaySelected(SoundBus Bus, params (SoundSwitch When, SoundClip Clip)[] Pieces) : SoundAction
{
    /// <summary>The seconds before the first piece. A selection made within them replaces it unheard.</summary>
    public float Delay { get; init; }

    /// <summary>The seconds in which a piece dies away when another is selected. The other starts halfway.</summary>
    public float Fade { get; init; } = 0.5f;

    public string Group => Pieces[0].When.Group;

    public override IEnumerable<SoundClip> Clips => Pieces.Select(piece => piece.Clip);
}

/// <summary>Fades out what an event has started.</summary>
public sealed record StopEvent(SoundEvent Event, float Fade = 0.1f) : SoundAction;

public sealed record StopBus(SoundBus Bus, float Fade = 0.1f) : SoundAction;

/// <summary>Holds the voices that are playing now. Later ones are heard.</summary>
public sealed record PauseBus(SoundBus Bus) : SoundAction;

public sealed record ResumeBus(SoundBus Bus) : SoundAction;
