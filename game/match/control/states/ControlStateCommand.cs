using Tolvek.Vantholm.Match.Building;

namespace Tolvek.Vantholm.Match.Gameplay.GameStates;

/// <summary>An intent of the player, used once. The state that receives it decides whether it runs and what follows.</summary>
public abstract class ControlStateCommand
{
    public virtual void Execute()
    {
    }
}

/// <summary>A built tower was tapped, or its upgraded view has arrived.</summary>
public sealed class TowerSelectCommand(ISelectable selectable) : ControlStateCommand
{
    public ISelectable Selectable => selectable;

    public sealed class Factory
    {
        public TowerSelectCommand Create(ISelectable selectable) => new(selectable);
    }
}
