using Quarn.Engine.Documents;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Content.Island;

/// <summary>What is derived from the island's file. Each piece is worked out once, when it is first needed.</summary>
public sealed class IslandAsset
{
    public const string Key = "Maps/Island";

    private readonly Lazy<IslandLayout> _layout;
    private readonly Lazy<IslandScenery> _scenery;

    public IslandAsset(IDataFiles data)
    {
        _layout = new(() => new IslandLayout(DataReader.Load(data, reader => reader.Read<IslandDefinition>(IslandDefinition.File))));
        _scenery = new(() => new IslandScenery(Layout));
    }

    public IslandLayout Layout => _layout.Value;

    internal IslandScenery Scenery => _scenery.Value;

    /// <summary>
    /// Painting the island takes about as long as all the rest of the start, so other threads do it meanwhile. Should they
    /// fail, the map's scene meets the same fault and reports it.
    /// </summary>
    public async Task PaintAhead(Graphics graphics)
    {
        if (graphics.Device is not { } device)
            return;

        var scenery = Task.Run(() => Scenery);

        // The window's density is known once a frame has been drawn.
        await Wait.NextFrame();
        await Wait.NextFrame();
        var density = device.Density;
        _ = Task.Run(async () =>
        {
            foreach (var picture in (await scenery).Pictures)
                picture.RasterizeAhead(density);
        });
    }
}
