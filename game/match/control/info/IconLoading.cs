using Quarn.App.Configs;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Match.UI.Gameplay;

/// <summary>Hands the sprite of an id to a callback, unless the load has been cancelled by the time it arrives.</summary>
public delegate Task IconLoader(string resourceId, Action<Sprite> onLoaded, CancellationToken token);

public static class IconLoading
{
    /// <summary>An <see cref="IconLoader"/>. Cancelling drops the result, not the load.</summary>
    public static async Task LoadIcon(
        this IResourceProvider resources, string resourceId, Action<Sprite> onLoaded, CancellationToken token = default)
    {
        var sprite = await resources.LoadResourceAsync<Sprite>(resourceId, CancellationToken.None);
        if (!token.IsCancellationRequested)
            onLoaded(sprite);
    }
}
