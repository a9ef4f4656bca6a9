/*
 * Checks the vertices and batches that UiPainter makes from a laid-out interface. The tests build
 * widgets in a TestHost, usually step it so that the layout settles, then paint at a chosen pixel
 * size and inspect the resulting list. One painter serves a whole test, so what it keeps between
 * frames is part of what is tested.
 */
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Content.Gallery;
using Tolvek.Vantholm.Content.UI;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Tests.Engine.UI;

public sealed class PaintingTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly UiPainter _painter = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1003, 564)]
    [InlineData(3840, 2160)]
    public void Letters_and_icons_map_one_texel_to_one_pixel_at_any_size(int width, int height)
    {
        // The fractional offsets put the widget between pixels on purpose, so whole positions can
        // only come from the painter.
        _host.Add(Layer("Canvas", 0, Amount(Icons.Coin, Literal("Цена 250")).At(Pin.Center, 0.37f, 10.81f)));
        _host.Step();

        var list = _painter.Paint(_host.Engine.Ui, new Vector2(width, height));

        var atlas = Assert.Single(list.Batches.ToArray()).Texture;
        Assert.All(list.Vertices.ToArray().Chunk(4), quad =>
        {
            Assert.InRange(Vector2.Distance(quad[0].Position, Vector2.Round(quad[0].Position)), 0, 0.01f);
            // Corners 0 and 2 are opposite, so the quad's diagonal in pixels must equal its
            // diagonal in atlas texels.
            Assert.InRange(Vector2.Distance(quad[2].Position - quad[0].Position, (quad[2].Uv - quad[0].Uv) * atlas.Size), 0, 0.1f);
        });
    }

    [Fact]
    public void Nothing_goes_missing_when_a_frame_needs_more_than_the_atlas_holds()
    {
        // Forty different sizes, from 360 to 399, keep the icons from sharing one picture in the
        // atlas.
        _host.Add(Layer("Canvas", 0, Enumerable.Range(0, 40).Select(i => Icon(Icons.Pause, 360 + i))));

        var corners = _painter.Paint(_host.Engine.Ui, Screen.Size).Vertices.ToArray();

        Assert.Equal(40, corners.Chunk(4).Select(quad => quad[0].Uv).Distinct().Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_between_runs_of_letters_takes_one_batch_unless_what_comes_later_covers_it(bool isCovered)
    {
        var picture = new Sprite(new Texture(40, 40));
        _host.Add(Layer("Canvas", 0, Row(Label(Literal("Before")), Icon(picture, 100), Label(Literal("After"))).Gap(40).At(Pin.Center)));
        if (isCovered)
            _host.Add(Layer("Over", 1, Box(Color.White).Sized(30).At(Pin.Center)));
        _host.Step();

        var batches = _painter.Paint(_host.Engine.Ui, Screen.Size).Batches.ToArray();

        var atlas = batches[0].Texture;
        // The later letters do not touch the picture, so they can join the first batch. The white
        // box lies over it and must be drawn afterwards, which costs a third batch from the atlas.
        Assert.Equal(isCovered ? [atlas, picture.Texture, atlas] : [atlas, picture.Texture], batches.Select(batch => batch.Texture));
        // Batches lie end to end: each starts at the sum of the quad counts before it.
        Assert.Equal(Enumerable.Range(0, batches.Length).Select(i => batches[..i].Sum(batch => batch.QuadCount)), batches.Select(batch => batch.FirstQuad));
    }

    [Fact]
    public void A_warm_frame_of_every_widget_takes_few_batches_and_allocates_nothing()
    {
        _host.Add(new KitSheets(isRussian: true).WidgetSheet());
        _host.MoveMouse(new Vector2(200, 900));
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();

        // The counter is read before the assertion runs, so the assertion's own allocations do not
        // count. The first ten frames have already filled whatever is created on first use.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(_painter.Paint(_host.Engine.Ui, Screen.Size).Batches.Length, 1, 5);

        void RunFrames()
        {
            for (var i = 0; i < 10; i++)
            {
                _host.Step();
                _painter.Paint(_host.Engine.Ui, Screen.Size);
            }
        }
    }
}
