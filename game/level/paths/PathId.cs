namespace Tolvek.Vantholm.Level.Path;

public enum PathId
{
    First,
    Second,
    Third,
    Fourth,
    Fifth,

    /// <summary>Asks for any of the map's paths, drawn once for the match.</summary>
    Random,
}
