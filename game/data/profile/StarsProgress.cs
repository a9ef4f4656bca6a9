namespace Tolvek.Vantholm.Meta.PlayerProfile;

/// <summary>The stars won over the whole campaign, and all that it has to give.</summary>
public readonly record struct StarsProgress(int Earned, int Total);
