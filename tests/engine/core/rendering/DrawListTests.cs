/*
 * Checks how renderers are gathered into draw batches, and how materials, trails and model
 * pictures behave without a graphics device. Collect fills a new DrawList from the renderers
 * registered with the host and returns its batches, so the batch and trail tests examine what
 * would be drawn. The material and picture tests work on their objects directly.
 */
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Tests.Engine.Rendering;

public sealed class DrawListTests
{
    [Fact]
    public void OnlyAPropertyThatCannotTravelWithTheInstanceCostsACall()
    {
        using var host = new TestHost();
        var renderers = Enumerable.Range(0, 4).Select(_ => host.Add(new MeshRenderer(Mesh.Quad))).ToList();
        // The colour and _Factor may differ within a batch because each instance carries them.
        // _Amount cannot, so the fourth renderer gets a batch of its own.
        renderers[0].Color = Color.Black;
        renderers[1].Properties["_Factor"] = 0.5f;
        renderers[3].Properties["_Amount"] = 2f;

        var batches = Collect(host);

        Assert.Equal([0, 0.5f, 0], batches[0].Instances.ToArray().Select(instance => instance.Value.X));
        // The first batch holds no _Amount, which reads as 0.
        Assert.Equal([0, 2], batches.Select(batch => batch["_Amount"].Number));
    }

    [Fact]
    public void AnOwnMaterialIsCopiedOnceForEachMaterialGiven()
    {
        var (first, second) = (new Material(Shader.Plain) { ["_Fill"] = 1f }, new Material(Shader.Plain) { ["_Fill"] = 5f });
        var renderer = new MeshRenderer(Mesh.Quad, first);

        // The copy is made on first use and kept: the next line still finds the 3 written here,
        // and the shared material never receives it.
        renderer.OwnMaterial["_Amount"] = 3f;
        Assert.Equal((1, 3), (renderer.OwnMaterial["_Fill"].Number, renderer.OwnMaterial["_Amount"].Number));
        Assert.False(first.Has("_Amount"));

        renderer.Material = second;
        // A new material discards the old copy together with its changes, so _Amount falls back to
        // 0.
        Assert.Equal((5, 0), (renderer.OwnMaterial["_Fill"].Number, renderer.OwnMaterial["_Amount"].Number));
    }

    [Fact]
    public void ATrailIsAsLongAsItsTimeAndDiesAwayAtRest()
    {
        using var host = new TestHost();
        var trail = host.Add(new TrailRenderer { Time = 0.25f, Spacing = 2 });
        // One unit per frame at 60 frames a second for 0.25 seconds leaves 15 units of trail. That
        // is no multiple of the spacing of 2, so the length must not snap to whole intervals.
        for (var frame = 0; frame < 60; frame++)
        {
            trail.Transform.Position += Vector3.Right;
            host.Step();
        }

        Assert.Equal(15, Collect(host).Single().Mesh.Bounds.Size.X, tolerance: 0.1f);

        // Rest lasts longer than the trail time, after which not even an empty batch may remain.
        host.StepSeconds(0.4f);
        Assert.Empty(Collect(host));
    }

    [Fact]
    public void HeadlessAModelsPictureIsABlankOfTheRightSize()
    {
        using var host = new TestHost();
        var sprite = new ModelPicture(40, 30).Of(new SceneObject("Model", new MeshRenderer(Mesh.Quad)));

        Assert.Equal((new Vector2(40, 30), Color.Clear), (sprite.Size, sprite.Texture[20, 15]));
    }

    private static DrawBatch[] Collect(TestHost host)
    {
        var list = new DrawList();
        list.Begin(new Viewpoint(default, Quaternion.Identity, 1, 1, 0, 1), hasShadows: true);
        foreach (var renderer in host.Engine.Graphics.Renderers)
            list.Collect(renderer);

        return list.Batches.ToArray();
    }
}
