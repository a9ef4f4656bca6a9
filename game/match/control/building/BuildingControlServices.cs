using Tolvek.Vantholm.Analytics;
using Tolvek.Vantholm.Match.Building;
using Tolvek.Vantholm.Match.Gameplay.InputHandlers;
using Tolvek.Vantholm.Match.UI.Gameplay;

namespace Tolvek.Vantholm.Match.Gameplay.GameStates;

/// <summary>What both states of a placement work with.</summary>
public sealed record BuildingControlServices(
    ILevelDataProvider Level,
    ICameraProvider Cameras,
    ITowersController Towers,
    IBuildingPreview Preview,
    BuildTowerPanelViewModel Panel,
    GameStateController States,
    ITowerStandChecker StandChecker,
    IInputHandler Input,
    IMatchAnalyticsHelper Analytics,
    TransientEventSystem Events,
    IHeroModel Hero);
