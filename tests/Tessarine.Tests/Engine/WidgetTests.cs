/*
 * Checks layout, text, styles, input and drawing of the widgets on Stage's empty scene. Most tests
 * run no frame: they change a property and read sizes, text or colours straight back, which must
 * then be up to date. Input goes through Input.Current as a player's would, and handlers report to
 * Journal. The drawing tests at the end render the app and compare pixels, to catch kept pictures
 * that have gone stale.
 */
using System.Numerics;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Text;
using Tessarine.Engine.Widgets;

namespace Tessarine.Tests.EngineCore;

public sealed class WidgetTests : Stage
{
    [Fact]
    public void ARowSharesWhatIsLeftAndAListGivesWayInAFullColumn()
    {
        var (wide, narrow, button) =
            (new Node { Width = Length.Share(3) }, new Node { Width = Length.Fill }, new Node { Height = 60 });
        var list = new ScrollView { new Node { Height = 5000 } };
        var column = Show(new Column(10) { new Row(10) { new Node { Width = 80, Height = 30 }, wide, narrow }, list, button });
        (column.Width, column.MaxHeight) = (500, 400);
        // The row has 500 - 80 - 2 * 10 = 400 left, shared 3 to 1, with Fill counting as one
        // share. The list, though its content is 5000 high, gets 400 - 30 - 60 - 2 * 10 = 290.
        Assert.Equal((300, 100, 290), (wide.Size.X, narrow.Size.X, list.Size.Y));

        button.SetActive(false);
        // A hidden child gives up its gap as well as its height: 290 + 60 + 10 = 360.
        Assert.Equal(360, list.Size.Y);
    }

    /// <summary>
    /// What is not a well-formed tag stays as text: other tag names, an unknown colour and a
    /// closing tag that nothing opened. In the last case a real tag is found between two plain
    /// brackets.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>a</color><b>b</b>", "ab")]
    [InlineData("1 < 2 <i>x</i> <color=nonsense>y</b>", "1 < 2 <i>x</i> <color=nonsense>y</b>")]
    [InlineData("<<color=red>>", "<>")]
    public void OnlyColourAndBoldAreTags(string text, string read) => Assert.Equal(read, RichText.Strip(text));

    /// <summary>
    /// The Japanese and Thai samples have no spaces, so break points must be found inside the run
    /// of letters. At the plain font size of 24, the 19 Japanese characters alone need about 456,
    /// far more than the width of 200.
    /// </summary>
    [Theory]
    [InlineData("one two three four five six seven eight nine ten")]
    [InlineData("勇者は一人で千三百の階を登り続けます。")]
    [InlineData("용사는 홀로 천삼백 개의 층을 계속 올라갑니다")]
    [InlineData("ผู้กล้าต่อสู้เพียงลำพังไปเรื่อยๆ")]
    public void TextWrapsInEveryScript(string text)
    {
        var label = Show(new Label($"{text}\nend") { Wrap = true, Width = 200 });
        var box = label.CanvasRect;
        Assert.False(label.Overflows || label.HasMissingGlyphs);
        Assert.InRange(box.Height, 3 * label.FontSize, 8 * label.FontSize);
    }

    [Theory]
    [InlineData("あいうえおステータス", 5)]
    [InlineData("あいうえおかきくけこさしすせそ", 7)]
    [InlineData("クリティカルダメージクリティカルダメージ", 7)]
    public void JapaneseBreaksBetweenKanaButNotInsideAKatakanaWord(string text, int widestLine)
    {
        var label = Show(new Label(text) { Wrap = true, Fit = false });
        // Seven full-width characters fit on a line. The first text breaks before its katakana
        // word, giving 5 and 5; plain hiragana fills all seven places; a katakana word of ten
        // cannot fit, so it is broken inside after all.
        label.Width = 7.5f * label.FontSize;
        Assert.Equal(widestLine, MathF.Round(label.TextRect.Width / label.FontSize));
    }

    [Theory]
    [InlineData("/tmp/ada/d2/", "preferences.json.unreadable2")]
    [InlineData(@"C:\Users\Ada\AppData\", "saveData.txt.unreadable1")]
    public void ALongPathBreaksAfterAFolderRatherThanInsideAName(string folders, string file)
    {
        var (whole, tail) = (Show(new Label(folders + file) { Fit = false }), Show(new Label(file) { Fit = false }));
        var wrapped = Show(new Label(folders + file) { Wrap = true, Fit = false });
        // Halfway between the two widths, the whole path does not fit but the file name does. The
        // widest line must then be exactly the file name, which rules out a break that fills the
        // first line with part of it.
        wrapped.Width = (whole.TextRect.Width + tail.TextRect.Width) / 2;

        Assert.Equal(2 * whole.TextRect.Height, wrapped.TextRect.Height, 1f);
        Assert.Equal(tail.TextRect.Width, wrapped.TextRect.Width, 1f);
    }

    [Fact]
    public void WidgetsKeepTheStyleThatWasPublishedWhenTheyWereMade()
    {
        var face = new ButtonStyle(Color.Red, Color.Red, Color.White);
        var (before, plainLabel) = (new Button(face, null), new Label("a"));
        App.Publish(WidgetStyle.Plain with { ControlHeight = 80, BodyText = 30, Text = Color.Yellow });
        var (after, label, field) = (new Button(face, null), new Label("b"), new TextField());

        // Both buttons share one face, so the difference in height comes from the widget style
        // published when each was made.
        Assert.Equal<(Length, Length, Length)>((WidgetStyle.Plain.ControlHeight, 80, 80), (before.Height, after.Height, field.Height));
        Assert.Equal((WidgetStyle.Plain.Text, 24f), (plainLabel.Color, plainLabel.FontSize));
        Assert.Equal((Color.Yellow, 30f), (label.Color, label.FontSize));
        Assert.Same(WidgetStyle.Plain, before.Look);
    }

    [Fact]
    public void ACoveredOrDraggedControlIsNotClicked()
    {
        var cell = new Control(Note("click")) { Height = 3000 };
        var list = Show(new ScrollView { cell });
        list.Width = 400;
        var middle = Middle(list);
        cell.Released += Note("release");
        var cover = Show(new Layer { BlocksInput = true });
        ClickAt(middle);
        cover.SetActive(false);
        Input.Current.PointerDown(middle);
        // Dragging up by 100 scrolls the list by the full 100 and turns the press into a release
        // without a click. The covered click before it leaves no entry at all, not even a release.
        Input.Current.PointerUp(middle - new Vector2(0, 100));
        ClickAt(middle);
        Assert.Equal(["release", "release", "click"], Journal);
        Assert.Equal(100, list.Offset);
    }

    [Fact]
    public void ALongListKeepsOnlyTheCellsInView()
    {
        var list = Show(new RecyclingList<Label>(() => new Label(), (cell, index) => cell.Text = $"{index}", 92, columns: 6));
        (list.Count, list.Height) = (550, 500);
        Assert.Equal("549", list.CellAt(549)!.Text);
        // Five to seven rows of six cells, for 550 entries.
        Assert.InRange(list.Children.Count, 30, 42);

        list.Count = 2;
        list.EnsureLayout();
        // Surplus cells may remain among the children as inactive ones, so they are filtered out.
        Assert.Equal(["0", "1"], list.Children.Where(cell => cell.Active).Cast<Label>().Select(cell => cell.Text));
    }

    [Fact]
    public void AFieldEditsWholeCharactersAndLeavesEnterToTheInputMethod()
    {
        var field = Show(new TextField { Width = 300, MaxLength = 6 });
        field.Submitted += Journal.Add;
        ClickAt(Middle(field));
        var input = Input.Current;
        // The line feed neither enters the text nor submits it. Backspace must take away the emoji
        // as a whole, though it is two chars in a string, which leaves "ac" with the caret in the
        // middle.
        input.Type("a😀\nc");
        input.Press(Key.Left);
        input.Press(Key.Backspace);
        input.Compose("ㅎ");
        input.Press(Key.Enter);
        // The typed text replaces the open composition, during which Enter did not submit. With
        // "a" and "c" kept, a limit of 6 leaves room for four of the five syllables.
        input.Type("한글입니다");
        input.Press(Key.Enter);
        Assert.Equal(["a한글입니c"], Journal);
    }

    [Fact]
    public void EnterDoesNotReachAFieldThatIsCovered()
    {
        var field = Show(new TextField { Width = 300, Text = "once" });
        field.Submitted += Journal.Add;
        // The first Enter brings up the cover from inside the handler, so the second must be
        // withheld although the test never takes the focus away.
        field.Submitted += _ => Show(new Layer { BlocksInput = true });
        field.Focus();
        Input.Current.Press(Key.Enter);
        Input.Current.Press(Key.Enter);
        Assert.Equal(["once"], Journal);
    }

    [Fact]
    public void AKeptPictureIsRedrawnWhenItsBranchChanges()
    {
        var box = new Layer(Color.Red);
        Show(new Layer { CacheDrawing = true }).Add(new Layer { box });
        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(80, 143);
        using var canvas = new SKCanvas(bitmap);
        foreach (var color in new[] { Color.Red, Color.Green })
        {
            box.Fill = color;
            // Several frames for each colour let the kept picture come into use; the change of
            // colour happens two levels below the layer that keeps it.
            for (var frame = 0; frame < 5; frame++)
            {
                renderer.Render(Game, canvas, bitmap.Width, bitmap.Height);
                Assert.Equal((SKColor)color, bitmap.GetPixel(40, 70));
            }
        }
    }

    [Fact]
    public void AScrolledListLooksTheSameFromItsCellsPicturesAsDrawnAfresh()
    {
        var list =
            Show(new RecyclingList<Box>(() => new Box(), (cell, index) => cell.Fill = ColorOf(index), cellHeight: 100, gap: 20));
        (list.Width, list.Height, list.Count) = (Length.Fill, 500, 50);
        using var renderer = new Renderer();
        for (var frame = 0; frame < 40; frame++)
        {
            list.Offset += 30;
            var fromPictures = renderer.RenderPng(Game, width: 80);
            if (frame % 10 < 9)
                continue;
            // The picture to be tested is taken first, since Redraw discards what the cells have
            // kept. By the last comparison the list has moved 1200, or ten rows of 120, so a
            // reused cell with an old picture would show the wrong colour.
            foreach (var cell in list.Children)
                cell.Redraw();
            Assert.Equal(renderer.RenderPng(Game, width: 80), fromPictures);
        }

        static Color ColorOf(int index) => new(index / 50f, 1, 0);
    }
}
