/*
 * Lays out the widget and screen sheets in either language and goes through their texts for
 * clipping and for characters that the font lacks.
 */
using Quarn.Engine.UI;
using Tolvek.Vantholm.Content.Gallery;

namespace Tolvek.Vantholm.Tests.Content.UI;

public sealed class KitSheetsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_widget_clips_its_text_or_lacks_a_letter(bool isRussian)
    {
        using var host = new TestHost();
        host.Add(new KitSheets(isRussian).WidgetSheet());
        host.Add(new KitSheets(isRussian).ScreenSheet());
        host.Step();

        var texts = host.Engine.Scenes.AllOf<UiText>().ToList();

        // Without this, sheets that produced no text would pass.
        Assert.NotEmpty(texts);
        Assert.All(texts, text => Assert.False(text.IsClipped || !text.Text!.All(text.Font.Has), text.Text));
    }
}
