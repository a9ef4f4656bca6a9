namespace Tolvek.Vantholm.App.Cheats;

public interface ICheatCommand;

public interface ICheatExecutor;

/// <summary>An object, usually a system, may execute several kinds of command.</summary>
public interface ICheatExecutor<in T> : ICheatExecutor where T : ICheatCommand
{
    void ExecuteCheat(T command);
}

public class CheatCommand(string name, Dictionary<string, string> attributes) : ICheatCommand
{
    public string Name => name;

    public Dictionary<string, string> Attributes => attributes;
}
