/*
 * Empties the command queue in order of arrival, including commands added while it runs.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.EcsInput;

public sealed class EcsCommandExecutorSystem(EcsInputProvider input) : IRunSystem
{
    public void Run(World world)
    {
        while (input.GetCommand(out var command))
            command.Execute(world);
    }
}
