using System.Collections.Concurrent;
using System.ComponentModel;

namespace Quarn.App.UI;

/// <summary>What the two view-model bases share, since one of them must be a scene component and the other must not.</summary>
internal static class PropertyChanges
{
    // A record holds nothing but its name, so a property that changes every frame can keep using one.
    private static readonly ConcurrentDictionary<string, PropertyChangedEventArgs> RecordsByName = new();

    public static PropertyChangedEventArgs Of(string propertyName) =>
        RecordsByName.GetOrAdd(propertyName, static name => new PropertyChangedEventArgs(name));

    public static bool TryStore<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;

        storage = value;
        return true;
    }
}
