/*
 * Drives canvas widgets, drawing, line breaking and sound in an empty world, and reads back the
 * events raised, the items drawn or the sizes measured. The constructor-built canvas and driver
 * are shared within a test only. Pointer input is queued on the world and takes effect when the
 * driver ticks, while drawing goes into a DrawList that a test can inspect without a screen.
 */
namespace Stargarden.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly Driver driver = Probe.EmptyWorld();
    private readonly Node canvas = Canvas.Create("canvas", SortingLayers.UI);

    [Fact]
    public void AClickWithinOneFrameCountsInAPauseAndFollowsTheCameraButNotThroughAClearImage()
    {
        var clicks = 0;
        var button = canvas.AddButton("按钮", 300, 200);
        button.Clicked += () => clicks++;
        (Time.Scale, Camera.Node.X) = (0, 2.7f);
        // Press, release and moving away all come before the first tick. The click must count
        // where the pointer was pressed and released, not where it ends up.
        driver.World.Input.MovePointer(new(300, 200));
        driver.World.Input.Press(Key.MouseLeft);
        driver.World.Input.Release(Key.MouseLeft);
        driver.World.Input.MovePointer(Vector2.Zero);
        driver.Tick(3);
        Assert.Equal(1, clicks);

        // A press on the button that is released elsewhere is no click. After it, the veil catches
        // the click although its opacity is 0, so the count stays at 1.
        driver.Drag(button.Position, Vector2.Zero);
        canvas.AddVeil(opacity: 0);
        driver.Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ASliderFollowsADragInWholeStepsAndReportsChangesFromCodeToo()
    {
        List<float> values = [];
        var slider = canvas.AddSlider("slider", 0, 0, 432, 1, 4, wholeNumbers: true);
        slider.Changed += values.Add;
        slider.Value = 2;
        // The press lands just right of the middle, which is 2.5 on a scale of 1 to 4, and rounds
        // to 3. The drag then ends far beyond the slider and stops at 4.
        driver.Drag(new(0.6f, 0), new(8, 3));
        Assert.Equal([2, 3, 4], values);
    }

    [Fact]
    public void DrawingGoesByLayerThenSignedOrderThenTheTree()
    {
        var (field, star) = (new Node("field"), Art.Sprite("effects/particles", "star5"));
        // Each x is the place at which the sprite should be drawn. The layer outranks the order,
        // so 9000 in Backdrop comes first and -9000 in Pickups last; the two with order 7 keep the
        // order in which they were added.
        field.AddSprite(star, x: 4, order: -9000, layer: SortingLayers.Pickups);
        field.AddSprite(star, x: 2, order: 7);
        field.AddSprite(star, x: 3, order: 7);
        field.AddSprite(star, x: 1, order: -7);
        field.AddSprite(star, x: 0, order: 9000, layer: SortingLayers.Backdrop);
        var list = new DrawList();
        driver.World.Draw(list);
        // M31 is the horizontal shift of the transform, so the list reads back the x values in
        // drawing order.
        Assert.Equal([0, 1, 2, 3, 4], Enumerable.Range(0, list.Count).Select(i => list[i].Transform.M31));
    }

    /// <summary>
    /// The limit is four full-width characters. In the first row four would fit, but a comma may
    /// not begin a line, so 四 moves down with it. Nine characters give 4, 3 and 2, which avoids a
    /// single one on the last line.
    /// </summary>
    [Theory]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三（四五）", "一二三|（四五）")]
    [InlineData("一二三1800点", "一二三|1800点")]
    [InlineData("一\r\n\r\n二", "一||二")]
    [InlineData("一二三四五。", "一二三|四五。")]
    [InlineData("一二三四五六七八九", "一二三四|五六七|八九")]
    [InlineData("一二三（四）", "一二|三（四）")]
    [InlineData("一二三四 x", "一二三|四 x")]
    [InlineData("一二三四五———", "一二三四|五———")]
    public void ChineseLinesBreakWhereAReaderExpects(string text, string lines) => Assert.Equal(lines.Split('|'), LineBreaker.Break(text, 4));

    [Fact]
    public void TextTypedOutKeepsTheLinesOfTheWholeText()
    {
        const string text = "一二三四五六";
        var label = canvas.AddChild("typed").Add(new Label(text, 10, 40) { Align = TextAlign.Left });
        for (var shown = 1; shown <= text.Length; shown++)
        {
            label.Shown = shown;
            var list = new DrawList();
            driver.World.Draw(list);
            var lines = Enumerable.Range(0, list.Count).Select(i => list[i].Picture).OfType<TextLine>().Select(line => line.Text);
            // At size 10 a width of 40 holds four characters. With five shown the lines are "一二三四"
            // and "五", because the breaks come from the whole text and not from the part shown.
            Assert.Equal(shown > 4 ? ["一二三四", text[4..shown]] : [text[..shown]], lines);
        }
    }

    /// <summary>A label without a width is measured from its text until it is drawn, and from its drawn lines after.</summary>
    [Theory]
    [InlineData("当前植物数量：12\n当前僵尸数量：3", float.PositiveInfinity)]
    [InlineData("一二三\r\n四\n", float.PositiveInfinity)]
    [InlineData("", float.PositiveInfinity)]
    [InlineData("一二三四五六七八九", 40f)]
    public void ALabelMeasuresItsLinesAlikeBeforeAndAfterItIsDrawn(string text, float width)
    {
        var label = canvas.AddChild("measured").Add(new Label(text, 10, width));
        // Dividing by the text size of 10 turns the width into characters; an infinite width stays
        // infinite, so only line ends break. An empty text must still give one line, or Max below
        // would throw.
        var lines = LineBreaker.Break(text, width / 10).ToList();
        (float Height, float Longest) expected = (lines.Count * 10 * label.LineSpacing, lines.Max(line => LineBreaker.Measure(line)) * 10);
        Assert.Equal(expected, (label.Height, label.LongestLine));

        driver.World.Draw(new DrawList());
        Assert.Equal(expected, (label.Height, label.LongestLine));
    }

    [Fact]
    public void ASourceKnowsWhenItEndsWithoutADeviceAndIgnoresTheGameSpeed()
    {
        var source = canvas.Add(new AudioSource(new("beep", 1, () => []), AudioGroup.Sfx));
        Time.Scale = 3;
        source.Play();
        driver.Run(0.6f);
        source.Pause();
        Assert.False(source.IsPlaying);
        driver.Run(5);
        source.UnPause();
        // The sound lasts 1 s and 0.6 s were played, so 0.4 s remain. The 5 s of pause do not
        // count, and at triple speed it would have been over before the pause.
        Assert.Equal(0.4f, driver.RunUntil(() => !source.IsPlaying), 0.02f);
    }

    public void Dispose() => driver.Dispose();
}
