/*
 * Checks how cheat executors are registered: a repeat is tolerated with a warning, while two
 * command types that share a simple name are refused.
 */
using System.Reflection;

namespace Tolvek.Vantholm.Tests.Framework.App;

public sealed class CheatsProviderTests
{
    [Fact]
    public void Attaching_warns_of_a_repeated_executor_and_refuses_two_commands_with_one_name()
    {
        using var host = new TestHost();
        var (provider, executor) = (new CheatsProvider(), new Executor<Win>());

        provider.TryAttachCheatHandler(executor);
        provider.TryAttachCheatHandler(new Executor<Win>());
        provider.TryAttachCheatHandler(executor);

        // Three attachments may leave one warning in all, so a second executor for the same
        // command and a repeat of the first cannot both draw one.
        Assert.Contains("already registered as cheat executor", Assert.Single(host.Logged).Text);
        Assert.Throws<AmbiguousMatchException>(() => provider.TryAttachCheatHandler(new Executor<Other.Win>()));
    }

    private sealed class Win : ICheatCommand;

    private static class Other
    {
        public sealed class Win : ICheatCommand;
    }

    private sealed class Executor<T> : ICheatExecutor<T> where T : ICheatCommand
    {
        public void ExecuteCheat(T command)
        {
        }
    }
}
