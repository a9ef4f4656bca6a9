/*
 * Gives config entities the id by which BinaryConfig finds them.
 */
namespace Quarn.App.Configs;

public interface IConfigEntity
{
    string Id { get; }
}

public abstract class ConfigEntity : IConfigEntity
{
    public string Id { get; set; } = "";
}
