namespace Tolvek.Vantholm.Match.Signals;

/// <summary>Enters, from the meta, the match that <see cref="MatchParametersProvider"/> holds.</summary>
public sealed class PlayMatchSignal;

public sealed class RestartMatchSignal;

/// <summary>Leaves a match for the meta. Its results are saved by then.</summary>
public sealed class CompleteMatchSignal;

public readonly struct MatchStartedSignal;
