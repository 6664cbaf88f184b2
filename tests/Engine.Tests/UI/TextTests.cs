/*
 * Measures labels to check how tags, malformed tags, kerning and lack of room affect the text.
 * Most checks compare two widths from WidthOf, so they need no fixed numbers for the font.
 */
using Brindlemoor.Engine.UI;

namespace Brindlemoor.Engine.Tests.UI;

public sealed class TextTests : CanvasTest
{
    /// <summary>
    /// The plain text is measured with tag reading off. A line break leaves the width of the widest
    /// line, and a closing tag without an opening one is swallowed.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF000080>hot</color> <u>pan</u>", "hot pan")]
    [InlineData("<color=red><align=\"center\"><line-height=80%><size=1em>raw", "raw")]
    [InlineData("one<br>three", "three")]
    [InlineData("</color>stray", "stray")]
    public void TagsTakeNoRoom(string tagged, string plain) => Assert.Equal(WidthOf(plain, false), WidthOf(tagged));

    /// <summary>
    /// The same string is measured with and without tag reading; the widths agree only if nothing
    /// was taken for a tag.
    /// </summary>
    [Theory]
    [InlineData("3 < 4 > 2")]
    [InlineData("<color=#12>x")]
    [InlineData("<size=>x<size=-3><size=NaN>")]
    [InlineData("<sprite=x><wobble><>")]
    [InlineData("open <b")]
    public void MalformedTagsAreShownAsText(string text) => Assert.Equal(WidthOf(text, false), WidthOf(text));

    [Fact]
    public void SizesWeightsPicturesAndKerningChangeTheWidth()
    {
        Assert.Equal(2 * WidthOf("Soup"), WidthOf("<size=200%>Soup"), tolerance: 2);
        Assert.True(WidthOf("<b>Soup</b>") > WidthOf("Soup"));
        Assert.True(WidthOf("<sprite=1>Soup") > WidthOf("Soup") + 100);
        Assert.True(WidthOf("To") < WidthOf("T") + WidthOf("o") - 3);
    }

    [Theory]
    [InlineData(0.85f, false)]
    [InlineData(0.4f, true)]
    public void TextInTooLittleRoomShrinksAndThenIsCutButNeverSticksOut(float room, bool cut)
    {
        var label = Put(new Label { Text = "Roasted vegetable casserole" }, place: new(0, 0, 0, 30));
        label.RectTransform.Width = room * label.PreferredWidth;

        Assert.Equal(cut, label.Overflows);
        // The label starts at x = 0, so the rightmost vertex compares directly with its width. The
        // lower bound catches text that shrinks or is cut more than it needs.
        Assert.InRange(
            Canvas.GetDrawList().Vertices.ToArray().Max(v => v.Position.X) - label.RectTransform.Width,
            -16,
            2
        );
    }

    private float WidthOf(string text, bool readsTags = true) =>
        Put(
            new Label
            {
                Text = text,
                ReadsTags = readsTags,
                FontSize = 100,
            }
        ).PreferredWidth;
}
