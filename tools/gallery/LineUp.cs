using Quarn.Engine.Rendering;
using SkiaSharp;
using Tolvek.Vantholm.Content;

namespace Tolvek.Vantholm.Tools.Gallery;

/// <summary>
/// The grades of each tree side by side, in the order of the tree's file, each as the level's camera shows it in a window of
/// 1280 by 720: at that size, facing as built, in the sun on open meadow. Nothing else is drawn, so that the cells can be
/// cut apart and compared.
/// </summary>
internal sealed class LineUp(Stage stage)
{
    public const string Prefix = "lineup-";

    private const int WindowHeight = 720;
    private const int CellWidth = 120;
    private const int CellHeight = 132;

    // What the window's middle looks at: a little above the ground, so that the tallest grade keeps its top in the cell.
    private static readonly Vector3 Focus = new(0, 2.4f, 0.4f);

    public IEnumerable<(string Name, Texture Picture)> Sheets(Func<string, bool> wanted)
    {
        var configs = stage.Host.Assets.Load<GameConfigs>(GameConfigs.AssetKey);
        foreach (var tree in configs.TowerTrees)
        {
            var name = Prefix + tree.Id;
            if (!wanted(name))
                continue;

            var cells = tree.Grades.Select(grade => configs.Towers.GetItem(grade.Config))
                .Select(tower => Cell(tower?.ResourceName ?? throw new InvalidOperationException($"The tree {tree.Id} names no tower.")))
                .ToList();
            yield return (name, Strip(cells));
        }
    }

    private Texture Cell(string template)
    {
        stage.ShowOutdoors(stage.Host.Assets.Load<Template>(template));
        stage.Run(0);
        return stage.Shoot(WindowHeight, LevelLook.Camera(Focus));
    }

    private static Texture Strip(IReadOnlyList<Texture> cells) => Texture.Draw(CellWidth * cells.Count, CellHeight, canvas =>
    {
        foreach (var (index, cell) in cells.Index())
        {
            using var image = cell.ToImage();
            var from = SKRect.Create((cell.Width - CellWidth) / 2, (cell.Height - CellHeight) / 2, CellWidth, CellHeight);
            canvas.DrawImage(image, from, SKRect.Create(index * CellWidth, 0, CellWidth, CellHeight), SKSamplingOptions.Default);
        }
    });
}
