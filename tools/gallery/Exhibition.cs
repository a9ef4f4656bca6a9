/*
 * Turns catalog entries into named pictures, all shot on one shared stage. Pictures picks the
 * entries, Pose or the stage sets one up, and CloseUp, AsPlayed or Film shoots it. The sequences
 * are lazy, so the stage is set and shot for one tile after another, and what is shown must be
 * shot before the next thing is set up.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Particles;
using Quarn.Engine.Rendering;
using SkiaSharp;
using Tolvek.Vantholm.Content;
using Tolvek.Vantholm.Content.Gallery;

namespace Tolvek.Vantholm.Tools.Gallery;

/// <summary>Finds in the catalog what there is to show: templates with meshes or particles, sprites, and whole sheets.</summary>
internal sealed class Exhibition(Stage stage, string? only)
{
    private const int Side = 252;
    private const int IconSide = 160;

    // The camera size at which a tile has the scale of a level in a window of 1280 by 720.
    private const float PlayingSize = LevelLook.CameraSize * Side / 720;

    /// <summary>
    /// Names of animator parameters. Study films a move only for a model that has the parameter.
    /// </summary>
    private static readonly string[] Moves = ["Moving", "Shooting", "Reloading", "Grenade", "Dead"];
    /// <summary>
    /// Seconds from the start of the move, not from the frame before, and in rising order, as Film
    /// runs the stage by the differences.
    /// </summary>
    private static readonly float[] MoveMoments = [0.06f, 0.15f, 0.25f, 0.4f, 0.55f, 1.2f];
    private static readonly float[] EffectMoments = [0.04f, 0.1f, 0.2f, 0.4f, 0.8f, 1.5f];

    public IEnumerable<(string Name, Texture Picture)> Pictures()
    {
        // A template with both meshes and particles counts as a model, and is left out of the
        // effects. The detailed study of each model is made only if a filter is given, as it takes
        // many shots.
        var templates = Chosen<Template>().ToList();
        var models = templates.Where(each => Has<MeshRenderer>(each.Asset)).ToList();
        var effects = templates.Except(models).Where(each => Has<ParticleSystem>(each.Asset));
        return Pages("models", models.Select(each => Overview(each.Key, each.Asset)), columns: 4, rows: 4)
            .Concat(only is null ? [] : models.Select(each => (each.Key, ContactSheet.Of([.. Study(each.Asset)], columns: 1))))
            .Concat(Pages("effects", effects.Select(each => Effect(each.Key, each.Asset)), columns: 1, rows: 5))
            .Concat(Pages("icons", Chosen<Sprite>().Select(each => Icon(each.Key, each.Asset)), columns: 10, rows: 6))
            .Concat(Chosen<Sheet>().Select(each => (each.Key.Replace(Sheet.KeyPrefix, ""), Screenshot(each.Asset))))
            .Concat(new LineUp(stage).Sheets(name => name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase)));
    }

    private static bool Has<T>(Template template) where T : class => template.Sample.FindBelow<T>() is not null;

    /// <summary>
    /// Seventeen models at sixteen a page give models-1 and a models-2 with one tile. No tiles give
    /// no page, so ContactSheet is not asked to draw an empty one.
    /// </summary>
    private static IEnumerable<(string, Texture)> Pages(string name, IEnumerable<Tile> tiles, int columns, int rows) =>
        tiles.Chunk(columns * rows).Select((page, index) => ($"{name}-{index + 1}", ContactSheet.Of(page, columns)));

    private static Tile Icon(string key, Sprite sprite) => new(key, (Texture.Draw(IconSide, IconSide, canvas =>
    {
        using var image = sprite.Texture.ToImage();
        // Large sprites are scaled down and small ones left as they are: 320 by 80 becomes 160 by
        // 40, and is centred 60 from the top.
        var size = sprite.Size * MathF.Min(1, IconSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
        var place = SKRect.Create((IconSide - size.X) / 2, (IconSide - size.Y) / 2, size.X, size.Y);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }), IconSide));

    private static Bounds BoundsOf(SceneObject model) =>
        model.AllBelow<MeshRenderer>().Aggregate(Bounds.Empty, (bounds, part) => bounds.Including(part.Bounds));

    private IEnumerable<(string Key, T Asset)> Chosen<T>() => stage.Host.Assets.Catalog.KeysOf<T>()
        .Where(key => key.Contains(only ?? "", StringComparison.OrdinalIgnoreCase))
        .Select(key => (key, stage.Host.Assets.Load<T>(key)));

    private Tile Overview(string key, Template template)
    {
        var model = Pose(template, yaw: 140);
        var triangles = model.AllBelow<MeshRenderer>().Sum(part => part.Mesh.Indices.Length / 3);
        // The bounds are taken after the model is turned, as they depend on its yaw. The second
        // picture is cut to half a side, which makes the tile 252 + 126 = 378 wide.
        return new Tile($"{key}   {triangles} triangles", CloseUp(BoundsOf(model), pitch: 30), (AsPlayed(BoundsOf(model)), Side / 2));
    }

    private IEnumerable<Tile> Study(Template template)
    {
        var size = BoundsOf(template.Sample).Size;
        foreach (var pitch in (float[])[20, LevelLook.CameraPitch])
        {
            // Six turns of 60° go once round the model. Select is lazy, so each turn is posed and
            // shot before the next one is posed.
            var sides = Enumerable.Range(0, 6).Select(turn => CloseUp(BoundsOf(Pose(template, 150 + turn * 60)), pitch));
            yield return new Tile($"{size.X:F1} wide, {size.Y:F1} tall, {size.Z:F1} long; from {pitch}°", [.. sides]);
        }

        foreach (var move in Moves)
        {
            // The model is posed anew for each move. Its bounds are taken before the move starts,
            // so the camera stays still for the whole film.
            var model = Pose(template, yaw: 110);
            var (bounds, parameter) = (BoundsOf(model), Animator.Hash(move));
            var animators = model.AllBelow<Animator>().Where(animator => animator.HasParameter(parameter)).ToList();
            animators.ForEach(animator => animator.SetBool(parameter, true));
            if (animators.Count > 0)
                yield return Film(move, MoveMoments, () => CloseUp(bounds, pitch: 30, zoom: 0.7f));
        }
    }

    private Tile Effect(string key, Template template)
    {
        foreach (var system in stage.ShowOutdoors(template).AllBelow<ParticleSystem>())
            system.Play();

        // Dividing the camera size by 1.5 shows the effect half as large again as in play.
        return Film(key, EffectMoments, () => (stage.Shoot(Side, LevelLook.Camera(2 * Vector3.Up, PlayingSize / 1.5f)), Side));
    }

    private Texture Screenshot(Sheet sheet)
    {
        stage.Show(sheet.Recipe());
        // The quality is set before the stage runs, so that both the run and the shot are made
        // with it.
        stage.Host.Graphics.Quality = sheet.Quality;
        stage.Run(sheet.Seconds);
        return stage.Shoot(720);
    }

    private Tile Film(string label, float[] moments, Func<(Texture, int)> shoot) =>
        new($"{label}   at {string.Join(", ", moments)} s", [.. moments.Select((moment, i) =>
        {
            // Runs only the time since the last frame: 0.06, 0.15 and 0.25 become runs of 0.06,
            // 0.09 and 0.1 seconds.
            stage.Run(moment - (i > 0 ? moments[i - 1] : 0));
            return shoot();
        })]);

    private SceneObject Pose(Template template, float yaw)
    {
        var model = stage.ShowOutdoors(template);
        model.Transform.Yaw = yaw;
        // A run of no time follows the turn, because callers read the bounds or shoot straight
        // afterwards.
        stage.Run(0);
        return model;
    }

    private (Texture, int) CloseUp(Bounds bounds, float pitch, float zoom = 1)
    {
        // Fits the largest extent with a fifth to spare: an extent of 2 gives a camera size of
        // 2.4. A zoom of 0.7 raises that to about 3.4, which leaves room for a model that moves.
        var size = MathF.Max(bounds.Extents.Y, MathF.Max(bounds.Extents.X, bounds.Extents.Z)) * 1.2f / zoom;
        return (stage.Shoot(Side, LevelLook.Camera(bounds.Center, size, pitch)), Side);
    }

    /// <summary>
    /// Unlike CloseUp, this keeps the camera size fixed at 252 / 720 = 0.35 of the level's, so
    /// models can be compared by size.
    /// </summary>
    private Texture AsPlayed(Bounds bounds) => stage.Shoot(Side, LevelLook.Camera(bounds.Center, PlayingSize));
}
