/*
 * Keeps one BinaryConfig for each id and fills it from a cached file or a shipped asset.
 * LoadLocalAsync goes id by id, tries the cached copy when the preference names the running
 * version, and falls back to the shipped one. LoadAsync serves both, given a different reader, and
 * tells subscribers once new content is in place. CacheConfigAsync writes the file and the
 * preference that a later load looks for, and leaves the config in memory as it is. Dispose drops
 * the subscriptions and cancels loads under way.
 */
using System.Buffers.Binary;
using Quarn.Engine.Storage;

namespace Quarn.App.Configs;

public interface IBinaryConfigManager
{
    IReadOnlyList<BinaryConfigId> ConfigIds { get; }

    IBinaryConfig GetConfig(BinaryConfigId id);

    /// <summary>Loads every config, from its cached copy if that is allowed and sound. True when all of them can be used.</summary>
    Task<bool> LoadLocalAsync(bool cached, CancellationToken token);

    IHandle SubscribeToUpdate(BinaryConfigId id, Action onConfigUpdate);
}

/// <summary>Loads each binary config from the copy that was shipped, or from one cached by this version of the application.</summary>
public sealed class BinaryConfigManager : IBinaryConfigManager, IDisposable
{
    private const string Requester = "binary_config_manager";
    private const string TimestampKey = "ConfigTimestamp";

    private static readonly BinaryConfigId[] AllIds = Enum.GetValues<BinaryConfigId>();

    private readonly EngineHost _host = EngineHost.Current;
    private readonly CancellationTokenSource _tokenSource = new();
    /// <summary>
    /// The configs are refilled in place, so one that GetConfig gave out earlier shows later loads
    /// too.
    /// </summary>
    private readonly Dictionary<BinaryConfigId, BinaryConfig> _binaryConfigById =
        AllIds.ToDictionary(id => id, id => new BinaryConfig(entities => id.Validate(entities)));
    private readonly Dictionary<BinaryConfigId, List<UpdateSubscriprion>> _subscriptions =
        AllIds.ToDictionary(id => id, _ => new List<UpdateSubscriprion>());

    public IReadOnlyList<BinaryConfigId> ConfigIds => AllIds;

    private string AppVersion => _host.Application.Product.Version;

    public IBinaryConfig GetConfig(BinaryConfigId id) => _binaryConfigById[id];

    /// <summary>
    /// Disposing the handle only marks it; its entry leaves the list at the next notification.
    /// Content that was loaded before the subscription is not announced.
    /// </summary>
    public IHandle SubscribeToUpdate(BinaryConfigId id, Action onConfigUpdate)
    {
        var subscription = new UpdateSubscriprion(Requester, onConfigUpdate);
        _subscriptions[id].Add(subscription);
        return subscription;
    }

    public async Task<bool> LoadLocalAsync(bool cached, CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        Log.Info($"Load local configs (cached = {cached})");
        using var either = CancellationTokenSource.CreateLinkedTokenSource(token, _tokenSource.Token);

        foreach (var id in AllIds)
        {
            var cachedVersion = _host.Preferences.GetString(id.KeyName);
            Log.Info($"/{id}/ Load config (cached app version = {cachedVersion})");

            // A copy left by another version is not even read, and its preference stays until
            // CacheConfigAsync overwrites it.
            if (cached && cachedVersion == AppVersion)
            {
                if (await LoadAsync(id, "Cached", ReadCachedAsync, either.Token))
                    continue;

                Log.Info($"/{id}/ Problem cached config detected");
                // Without its version the bad copy is not tried again until a new one is cached.
                // Cancellation does not lead here, because it leaves LoadAsync as an exception.
                _host.Preferences.Remove(id.KeyName);
                _host.Preferences.Set(TimestampKey, 0);
            }

            // The first config without a usable copy ends the loop: those before it stay loaded,
            // those after it are not tried.
            if (!await LoadAsync(id, "Stored", ReadStoredAsync, either.Token))
                return false;
        }

        return true;
    }

    /// <summary>Keeps a newer copy of a config for the later starts of this version of the application.</summary>
    public async Task<bool> CacheConfigAsync(BinaryConfigId id, byte[] bytes, long timestamp, CancellationToken token)
    {
        await Wait.NextFrame();
        token.ThrowIfCancellationRequested();

        // The file is the time stamp in 8 bytes and then the payload, so 100 bytes of config make
        // a file of 108.
        var file = new byte[sizeof(long) + bytes.Length];
        BinaryPrimitives.WriteInt64LittleEndian(file, timestamp);
        bytes.CopyTo(file, sizeof(long));
        try
        {
            SafeFile.Replace(CachePath(id), file);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Info(exception.Message);
            return false;
        }

        // Set last, because this entry is what makes LoadLocalAsync read the file. After a failed
        // write it keeps its former value.
        _host.Preferences.Set(id.KeyName, AppVersion);
        return true;
    }

    public void Dispose()
    {
        foreach (var subscriptions in _subscriptions.Values)
            subscriptions.Clear();

        _tokenSource.Cancel();
    }

    private async Task<bool> LoadAsync(BinaryConfigId id, string source, Func<BinaryConfigId, Task<Copy>> read, CancellationToken token)
    {
        var what = $"{source.ToLowerInvariant()} config";
        Log.Info($"/{id}/ Load {what}");

        Copy? copy = null;
        try
        {
            copy = await read(id);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Info(exception.Message);
        }

        // The readers take no token, so a cancellation during the read is noticed here, before the
        // config changes.
        token.ThrowIfCancellationRequested();
        if (copy is null)
        {
            Log.Info($"/{id}/ Can not load {what} [NOT_FOUND]");
            return false;
        }

        var config = _binaryConfigById[id];
        // Equal time stamps count as equal content, so the copy is not decoded and nobody is
        // notified. An empty config must be let through: its initial stamp of 0 would otherwise
        // match the 0 of the shipped copy.
        if (!config.Empty && config.Timestamp == copy.Timestamp)
        {
            Log.Info($"/{id}/ Config is actual");
            return true;
        }

        if (!config.Load(copy.Payload, copy.Timestamp))
        {
            Log.Info($"/{id}/ Can not load {what} [CORRUPTED]");
            return false;
        }

        Log.Info($"/{id}/ {source} config loaded");
        NotifySubscribers(id);
        return true;
    }

    private async Task<Copy> ReadStoredAsync(BinaryConfigId id)
    {
        var payload = await _host.Assets.LoadAsync<byte[]>(id.ResourceKey);
        _host.Assets.Release(id.ResourceKey);
        // With the stamp 0, the shipped copy replaces content that came from a cached copy with
        // any other stamp.
        return new Copy(payload, Timestamp: 0);
    }

    private async Task<Copy> ReadCachedAsync(BinaryConfigId id)
    {
        await Wait.NextFrame();
        var file = File.ReadAllBytes(CachePath(id));
        // A file of 7 bytes throws, which LoadAsync reports as not found. One of exactly 8 gives
        // an empty payload, which cannot be decoded.
        return file.Length < sizeof(long)
            ? throw new EndOfStreamException("The cached copy ends inside its time stamp.")
            : new Copy(file[sizeof(long)..], BinaryPrimitives.ReadInt64LittleEndian(file));
    }

    private string CachePath(BinaryConfigId id) => Path.Combine(_host.DataFolder, $"{id.ConfigName}.bytes");

    private void NotifySubscribers(BinaryConfigId id)
    {
        var count = 0;
        // Goes over a snapshot, since the loop removes disposed entries and a callback may add a
        // subscription, and either would break a loop over the list itself.
        foreach (var subscription in _subscriptions[id].ToArray())
        {
            if (subscription.Disposed)
            {
                _subscriptions[id].Remove(subscription);
                continue;
            }

            count++;
            // An exception from one subscriber is logged, so the others are still called and the
            // load still succeeds.
            try
            {
                subscription.Notify();
            }
            catch (Exception exception)
            {
                Log.Info(exception.ToString());
            }
        }

        if (count > 0)
            Log.Info($"/{id}/ {count} subscribers notified about update");
    }

    private sealed record Copy(byte[] Payload, long Timestamp);
}
