using SkiaSharp;
using Tessarine.Desktop;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Text;
using Tessarine.Engine.Widgets;
using Tessarine.Tests.EngineCore;

namespace Tessarine.Tests.Desktop;

public sealed class NativeHeapTests : Stage
{
    [Fact]
    public void TextLooksTheSameAfterThePagesOfItsFontFilesAreGivenBack()
    {
        // Korean and the arrow come from the large faces of the Han scripts, the rest from the first font.
        Show(new Label("한국어 ▼ Bag", size: 60));
        using var renderer = new Renderer();
        var before = renderer.RenderPng(Game, width: 270);

        NativeHeap.GiveBack();
        // Without its glyphs kept, the text is read from the files again.
        SKGraphics.PurgeFontCache();
        var after = renderer.RenderPng(Game, width: 270);

        Assert.Equal(before, after);
        if (OperatingSystem.IsLinux())
            Assert.NotEmpty(Fonts.FilesInMemory());
    }
}
