/*
 * Files cheat executors under the command types they handle, found by reflection.
 * TryAttachCheatHandler gets those types from CommandsOf, claims each type's short name in one
 * table, and stores the executor with its matching method in the other. AddSystem and
 * SendCheatCommand have empty bodies and touch neither table.
 */
using System.Reflection;

namespace Tolvek.Vantholm.App.Cheats;

public interface ICheatsProvider
{
    void AddSystem(ICheatExecutor executor);

    void SendCheatCommand(ICheatCommand command);
}

/// <summary>The way from the cheat menu to the simulation. It is kept shut: no command reaches an executor.</summary>
public sealed class CheatsProvider : ICheatsProvider
{
    private const string EXECUTE_CHEAT_METHOD_NAME = "ExecuteCheat";

    private readonly Dictionary<string, Type> _str2Type = [];
    private readonly Dictionary<Type, Dictionary<ICheatExecutor, MethodInfo?>> _handlers = [];

    public void AddSystem(ICheatExecutor executor)
    {
    }

    public void SendCheatCommand(ICheatCommand command)
    {
    }

    /// <summary>Files an executor under each kind of command that it handles.</summary>
    public void TryAttachCheatHandler(ICheatExecutor executor)
    {
        var executorType = executor.GetType();
        foreach (var command in CommandsOf(executorType))
        {
            // The key is the type's name without its namespace. A second executor for the same
            // type passes, but A.Heal after B.Heal throws.
            if (!_str2Type.TryAdd(command.Name, command) && _str2Type[command.Name] is var filed && filed != command)
            {
                throw new AmbiguousMatchException(
                    $"There are multiple cheat command types for alias '{command.Name}': [{command.FullName}, {filed.FullName}]");
            }

            // Executors are told apart by reference, even if they override Equals.
            _handlers.TryAdd(command, new Dictionary<ICheatExecutor, MethodInfo?>(ReferenceEqualityComparer.Instance));
            // GetMethod finds public methods only, so an explicitly implemented ExecuteCheat is
            // stored as null.
            if (!_handlers[command].TryAdd(executor, executorType.GetMethod(EXECUTE_CHEAT_METHOD_NAME, [command])))
            {
                Log.Warning($"Same instance of type '{executorType.Name}' was already registered as cheat executor");
                return;
            }
        }
    }

    private static IEnumerable<Type> CommandsOf(Type executorType) => executorType.GetInterfaces()
        .Where(contract => contract.IsGenericType && contract.GetGenericTypeDefinition() == typeof(ICheatExecutor<>))
        .Select(contract => contract.GenericTypeArguments[0]);
}
