namespace Tolvek.Vantholm.Configs.Match.Abilities;

/// <summary>A circle whose centre lies <paramref name="Offset"/> ahead of its owner, along the way it looks.</summary>
public readonly record struct TargetArea(float Offset, float Radius);
