using Tolvek.Vantholm.Match.Ecs.Features.Hero.Commands;

namespace Tolvek.Vantholm.Match.Gameplay.GameStates;

/// <summary>The living hero, or his portrait, was clicked.</summary>
public sealed class HeroSelectCommand(IHeroView heroView) : ControlStateCommand
{
    public IHeroView HeroView => heroView;

    public sealed class Factory(Container container) : Factory<IHeroView, HeroSelectCommand>(container);
}

/// <summary>A way has been found for the hero. Running it shows the marker at its end.</summary>
public sealed class HeroSelectTargetCommand(Vector3 target, EcsInputProvider ecsInput) : ControlStateCommand
{
    public override void Execute() => ecsInput.AddCommand(new HeroSetMovementTargetCommand(isMoving: true, target));

    public sealed class Factory(Container container) : Factory<Vector3, HeroSelectTargetCommand>(container);
}
