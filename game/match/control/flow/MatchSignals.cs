namespace Tolvek.Vantholm.Match.Signals;

public sealed class PauseMatchSignal;

/// <summary>Also ends a match's start-up.</summary>
public sealed class UnpauseMatchSignal;
