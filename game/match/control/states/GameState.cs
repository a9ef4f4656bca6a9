namespace Tolvek.Vantholm.Match.Gameplay.GameStates;

/// <summary>The phase of a match.</summary>
public enum GameState
{
    Loading = 0,
    Match = 1,

    /// <summary>Never set; whoever tests for it treats it like <see cref="Match"/>.</summary>
    EndWave = 2,
    WinMatch = 3,

    /// <summary>The headquarters is destroyed, or the player has left.</summary>
    LoseMatch = 4,
    RestartMatch = 5,
}

/// <summary>What the player's touches do.</summary>
public enum ControlState
{
    Default = 0,
    OverviewTower = 1,
    PlaceTower = 2,
    RotateTower = 3,
    Hero = 4,
}
