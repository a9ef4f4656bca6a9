/*
 * Adds one cooldown reset command to the simulation's input at start, completes on start by
 * default and undoes nothing.
 */
using Tolvek.Vantholm.App.Cheats.Categories;

namespace Tolvek.Vantholm.Tutorial.Config.Steps;

public sealed class SkipAbilityCooldownStep : ServiceStep<EcsInputProvider>
{
    public override StepType StepType => StepType.SkipAbilityCooldown;

    public override bool CompleteOnStart { get; set; } = true;

    protected override void Apply(EcsInputProvider commands) => commands.AddCommand(new ResetCooldownCommand());
}
