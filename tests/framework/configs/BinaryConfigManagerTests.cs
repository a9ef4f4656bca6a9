/*
 * Checks whether the localization config comes from a cached file or from the shipped asset, and
 * what is left behind when a load fails or is cancelled. Start builds a host whose catalog holds
 * the shipped table; Load runs the manager's load to its end and returns the first language's text
 * for "play". That text names the source: "Play" is the shipped table, "Newer" a cached one.
 */
using Quarn.App.Configs;
using Quarn.Engine.Assets;

namespace Tolvek.Vantholm.Tests.Framework.Configs;

public sealed class BinaryConfigManagerTests
{
    private const BinaryConfigId Id = BinaryConfigId.Localization;

    private static readonly byte[] Newer = BinaryConfigUtils.Save([TextTables.Saying("Newer")]);

    private static readonly LocalizationConfigEntity EnglishTwice = new() { Id = "LOCALIZATION_CONFIG", Languages = [0, 0] };

    /// <summary>
    /// Eight bytes of timestamp precede the table, so three bytes cannot even hold that header. The
    /// other rows have a full header, followed by a body that is cut short, has a foreign id or
    /// lists language 0 twice.
    /// </summary>
    public static TheoryData<byte[], string> BrokenCaches => new()
    {
        { [1, 2, 3], "[NOT_FOUND]" },
        { [.. new byte[8], .. Newer[..^9]], "[CORRUPTED]" },
        { [.. new byte[8], .. BinaryConfigUtils.Save([TextTables.Saying("Newer", id: "OTHER")])], "[CORRUPTED]" },
        { [.. new byte[8], .. BinaryConfigUtils.Save([EnglishTwice])], "[CORRUPTED]" },
    };

    [Fact]
    public void The_shipped_copy_is_loaded_once_and_living_subscribers_are_told()
    {
        using var host = Start();
        using var manager = new BinaryConfigManager();
        var told = 0;
        // A throwing subscriber still counts as notified and does not keep the later one from
        // being told, while the disposed one drops out. Hence 2 in the log but 1 in the counter.
        manager.SubscribeToUpdate(Id, () => throw new InvalidOperationException());
        manager.SubscribeToUpdate(Id, () => told += 100).Dispose();
        manager.SubscribeToUpdate(Id, () => told++);

        Assert.Equal("Play", Load(host, manager));
        Assert.Equal("Play", Load(host, manager));

        Assert.Equal(1, told);
        Assert.Contains(host.Logged, entry => entry.Text == "/Localization/ 2 subscribers notified about update");
        Assert.Equal("/Localization/ Config is actual", host.Logged[^1].Text);
    }

    [Theory]
    [InlineData("1.0", true, "Newer")]
    [InlineData("1.0", false, "Play")]
    [InlineData("1.1", true, "Play")]
    public void A_cached_copy_serves_only_the_version_that_cached_it(string version, bool cached, string text)
    {
        using var folder = new TemporaryFolder();
        using (var first = Start(folder.Path))
            Assert.True(first.Finish(new BinaryConfigManager().CacheConfigAsync(Id, Newer, 0x0102, default)));

        using var host = Start(folder.Path, version);

        Assert.Equal(text, Load(host, new BinaryConfigManager(), cached));
        // The timestamp 0x0102 is stored low byte first in eight bytes, ahead of the table. The
        // file is the same in all three cases, so passing over a cache does not delete it.
        Assert.Equal([2, 1, 0, 0, 0, 0, 0, 0, .. Newer], File.ReadAllBytes(folder.File("localizationConfig.bytes")));
    }

    [Theory]
    [MemberData(nameof(BrokenCaches))]
    public void A_broken_cache_is_forgotten_for_the_shipped_copy(byte[] file, string verdict)
    {
        using var host = Start();
        File.WriteAllBytes(Path.Combine(host.Engine.DataFolder, "localizationConfig.bytes"), file);
        // The stored version must equal the host's "1.0", or the file would be passed over without
        // a verdict.
        host.Engine.Preferences.Set("Localization", "1.0");

        Assert.Equal("Play", Load(host, new BinaryConfigManager()));

        Assert.Contains(host.Logged, entry => entry.Text == $"/Localization/ Can not load cached config {verdict}");
        Assert.False(host.Engine.Preferences.Has("Localization"));
        // The fallback of 1 tells a stored 0 from a missing value.
        Assert.Equal(0, host.Engine.Preferences.GetFloat("ConfigTimestamp", fallback: 1));
    }

    [Fact]
    public void Disposing_cancels_a_load()
    {
        using var host = Start();
        var manager = new BinaryConfigManager();
        var load = manager.LoadLocalAsync(cached: true, default);

        manager.Dispose();

        Assert.ThrowsAny<OperationCanceledException>(() => host.Finish(load));
        Assert.True(manager.GetConfig(Id).Empty);
    }

    private static TestHost Start(string? folder = null, string version = "1.0") => new(
        new Catalog().AddAsset("BinaryConfigs/localizationConfig", TextTables.Fixture),
        dataFolder: folder,
        adjust: options => options with { Product = new ProductInfo("Test", version) });

    private static string Load(TestHost host, BinaryConfigManager manager, bool cached = true)
    {
        Assert.True(host.Finish(manager.LoadLocalAsync(cached, default)));
        return manager.GetConfig(Id).Table()!.ToTables()[0]["play"];
    }
}
