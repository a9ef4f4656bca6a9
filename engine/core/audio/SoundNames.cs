namespace Quarn.Engine.Audio;

/// <summary>Something that happened. A bank says what is heard of it.</summary>
public sealed record SoundEvent(string Name);

/// <summary>A global number, such as a volume. It is 1 until it is set.</summary>
public sealed record SoundParameter(string Name);

/// <summary>One of a group's values, chosen on an emitter.</summary>
public sealed record SoundSwitch(string Group, string Value);

/// <summary>One of a group's values, chosen for every emitter that has no switch of that group.</summary>
public sealed record SoundState(string Group, string Value);

/// <summary>Voices that share a volume and a limit, and that are paused and stopped together.</summary>
public sealed record SoundBus(string Name, SoundParameter Volume, int VoiceLimit);
