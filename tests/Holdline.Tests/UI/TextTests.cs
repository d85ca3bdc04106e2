/*
 * Checks how labels fit, wrap, colour and translate their text, and which field receives typed
 * keys. Several tests paint the canvas into a DrawList and read the letters back from its quads,
 * so they judge what is drawn and not what the label reports. Widgets are shown in the middle of
 * the canvas, so a width of 640 reaches from -320 to 320.
 */
namespace Holdline.Tests;

public class TextTests : UITest
{
    [Theory]
    [InlineData("Hold", false)]
    [InlineData("Hold the line, friends", false)]
    [InlineData("守住防线，不要让任何一只怪物过去", false)]
    [InlineData("Hold the line, friends, until the last of the zuvada has gone home to bed", true)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", true)]
    public void Text_shrinks_and_wraps_into_its_box_and_says_when_it_cannot(string text, bool clipped)
    {
        var label = Show(new Label { Text = text, FontSize = 60 }.Sized(260, 70));

        Assert.Equal(clipped, label.IsClipped);
        // The width must hold for clipped text too, with one unit of tolerance over the box's 260.
        Assert.InRange(label.TextArea.Size.X, 1, 261);
        Assert.Equal(clipped, ClippedTexts.OnScreen().Any());
    }

    /// <summary>
    /// The second value is the piece that must stay on one line. U+2060 joins letters without being
    /// seen, and U+00A0 is a space at which no line may break.
    /// </summary>
    [Theory]
    [InlineData("本赛季共可获得：钻石1200、金币300K、英雄手册110、图\u2060纸100、扫荡券60", "图纸100")]
    [InlineData("这里原本是我们的家园，现在都被祖\u2060瓦\u2060达占领了", "祖瓦达")]
    [InlineData("让隐藏的敌人现形，并召唤无人机作战8秒，每发造成160%伤害", "战8秒")]
    [InlineData("向最近的敌人快速连射，每发造成400%伤害。", "伤害。")]
    [InlineData("完成「任務」中的每日任務並開啟當日寶箱，即可獲得通行證積分；點擊「+」可獲得更多。\n\n每一級都有免費獎勵", "更多。")]
    [InlineData("Reveals hidden enemies and calls a drone for 8\u00a0s. Each of its shots deals 160% damage.", "8\u00a0s.")]
    public void A_line_never_parts_a_number_from_its_unit_nor_the_letters_that_the_text_joins_nor_leaves_one_letter_last(string text, string whole)
    {
        var label = Show(new Label { Text = text, FontSize = 40, MaxLines = 0 });
        var parted = new List<float>();

        // From a few letters a line, at which the text would wrap at every place that it allows, to the whole text on one line.
        for (var width = 40f; width < 700; width += 6)
        {
            label.Wide(width);
            var lines = LinesOf(label);
            if (!label.IsClipped && !lines.Any(line => line.Contains(whole.Replace("\u00a0", ""))))
                parted.Add(width);
        }

        Assert.Empty(parted);
    }

    // The letters of each drawn line, in order; spaces and joiners are not drawn.
    static string[] LinesOf(Label label)
    {
        var list = new DrawList();
        Canvas.Current.Paint(list);
        // Quads with a thickness are left out, so that an outline does not count its letter twice.
        // Grouping relies on the letters of a line sharing a top edge, to the nearest unit.
        return [.. list.Quads.ToArray().Where(quad => quad.Ink.Thickness == 0).GroupBy(quad => MathF.Round(quad.Points.TopLeft.Y))
            .Select(line => string.Concat(line.Select(quad => (char)quad.Ink.Code)))];
    }

    [Fact]
    public void A_tight_row_takes_the_room_from_its_text()
    {
        var (label, button) = (new Label { Text = "A rather long name for a task", FontSize = 50 }, new Widget().Sized(200));

        Show(Kit.Row(label, button).Wide(640));

        // The button keeps its 200, which leaves the label at most 440 of the row's 640.
        Assert.True(label.Bounds.Min.X >= -320 && label.Bounds.Max.X < button.Bounds.Min.X && button.Bounds.Max.X <= 320);
    }

    [Fact]
    public void Colour_tags_colour_their_letters_and_are_not_drawn()
    {
        // The unfinished "<c" is no tag and stays as two letters. A clear outline leaves one quad
        // for each letter, which the comparison below needs.
        Show(new Label { Text = "a<color=#ff0000>b</color><c", OutlineColour = Colour.Clear });
        var list = new DrawList();

        Canvas.Current.Paint(list);

        Assert.Equal([('a', Colour.White), ('b', (Colour)0xff0000), ('<', Colour.White), ('c', Colour.White)],
            list.Quads.ToArray().Select(quad => ((char)quad.Ink.Code, quad.Colours.TopLeft)));
    }

    [Fact]
    public void A_keyed_label_follows_the_language()
    {
        var label = Show(Kit.Text("str_cancel"));

        Loc.Language = Language.Chinese;

        Assert.Equal("取消", label.Text);
        // Each of the two characters is as wide as the font size, so this holds only if the label
        // was measured again after the change.
        Assert.Equal(2 * label.FontSize, label.Size.X);
    }

    [Fact]
    public void Typing_goes_to_the_field_that_was_tapped()
    {
        var field = Show(Kit.Field(null));
        Canvas.Current.Keyboard.Type("lost");
        // This frame lets the keys go by while no field has been tapped; they must not turn up in
        // the field later.
        Run();

        Tap(Vector2.Zero);
        // The backspace takes the "!" away and the line end adds nothing.
        Canvas.Current.Keyboard.Type("hi!\b\n");
        Run();

        Assert.Equal("hi", field.Text);
    }
}
