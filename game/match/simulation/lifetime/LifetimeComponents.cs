namespace Tolvek.Vantholm.Match.Ecs.Features.Base.Components;

/// <summary>The entity goes, with its view, as soon as it has no <see cref="DestroyDelay"/>.</summary>
public struct DestroyTag;

public record struct DestroyDelay(float Value);

/// <summary>The entity goes at the very end of this frame.</summary>
public struct DestroyEntityTag;
