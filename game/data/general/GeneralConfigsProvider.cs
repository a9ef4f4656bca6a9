/*
 * Hands out the one IGeneralConfigs instance it was constructed with.
 */
namespace Tolvek.Vantholm.App.Configs;

public interface IGeneralConfigsProvider
{
    IGeneralConfigs Configs { get; }
}

public sealed class GeneralConfigsProvider(IGeneralConfigs configs) : IGeneralConfigsProvider
{
    public IGeneralConfigs Configs => configs;
}
