using System.Diagnostics.CodeAnalysis;

namespace Tolvek.Vantholm.Match.Ecs.Features.EcsInput;

/// <summary>The match's queue of commands. It takes them at any time, also while the match is paused or over.</summary>
public sealed class EcsInputProvider
{
    private readonly Queue<EcsCommand> _commands = new();

    public void AddCommand(EcsCommand command) => _commands.Enqueue(command);

    public bool GetCommand([NotNullWhen(true)] out EcsCommand? command) => _commands.TryDequeue(out command);
}
