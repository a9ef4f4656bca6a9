/*
 * Pairs foliage materials with colours and writes those colours into the materials, for a whole
 * scene at once. Applying the asset is strict and writes each colour, while the editor update
 * passes over trees that have no material or already match.
 */
using Quarn.Engine.Rendering;

namespace Assets.LevelEditor.Configs;

/// <summary>The colour that one kind of foliage is to have.</summary>
public sealed class Tree
{
    public Color Color { get; set; }

    public Material? Material { get; set; }

    public void Apply() => (Material ?? throw new InvalidOperationException("This tree has no material to colour.")).Color = Color;

    public void UpdateColor()
    {
        if (Material is not null && Material.Color != Color)
            Apply();
    }
}

/// <summary>The colours of one scene's trees.</summary>
public sealed class TreeConfig(IReadOnlyList<Tree> trees)
{
    public string SceneName { get; private set; } = "";

    public IReadOnlyList<Tree> Trees => trees;

    public bool IsDefault { get; set; }

    public void BindScene(string sceneName) => SceneName = sceneName;

    public void ApplyAsset()
    {
        // A tree without a material throws here, which leaves the trees before it coloured and
        // those after it untouched.
        foreach (var tree in trees)
            tree.Apply();
    }

    public void UpdateColorInEditor()
    {
        foreach (var tree in trees)
            tree.UpdateColor();
    }

    /// <summary>
    /// Each call appends to the current name, so "A" at 417 ms becomes "A_417".
    /// </summary>
    public void SetUniqueName() => SceneName += $"_{Clock.Current.UtcNow.Millisecond}";
}
