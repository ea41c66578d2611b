/*
 * Checks which font each sign of a label comes from, and what is drawn when no font has it. A
 * Typesetter cuts a text into stretches of one font each; a font lookup that returns null plays
 * the part of a machine without fitting fonts. The constructor switches the current culture to
 * ar-SA before each test and Dispose puts the old one back, so that other tests do not run in it.
 */
using System.Globalization;
using SkiaSharp;

namespace FringeAndFrock.Tests;

/// <summary>Labels set in a locale whose signs the game's font lacks.</summary>
public sealed class TextTests : IDisposable
{
    private static readonly TextStyle Balance = TextStyles.Outlined(29);

    private readonly CultureInfo locale = CultureInfo.CurrentCulture;

    public TextTests() => CultureInfo.CurrentCulture = new("ar-SA");

    public void Dispose() => CultureInfo.CurrentCulture = locale;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Money_shows_no_missing_letter_whether_or_not_the_machine_has_a_font_for_its_signs(
        bool machineFonts
    )
    {
        using var letters = machineFonts ? new Typesetter() : new Typesetter(_ => null);
        foreach (var money in new[] { -5, 999, 1234, 15050 })
        {
            var text = LevelDesigner.RoundStringValue(money);
            var stretches = letters.Set(text);

            Assert.All(
                stretches,
                stretch => Assert.True(stretch.Font.ContainsGlyphs(stretch.Text), stretch.Text)
            );
            // The stretches together must be as long as the invariant text, so a sign that gets
            // lost or is spelled out with several letters fails here.
            Assert.Equal(
                Plainly(money).Length,
                string.Concat(stretches.Select(stretch => stretch.Text)).Length
            );
        }
    }

    /// <summary>
    /// The decimal sign U+066B turns into a point and the digits U+0661 and U+0665 into 15, while
    /// the invisible mark U+061C leaves nothing behind. U+4E2D has no plain counterpart and becomes
    /// a question mark.
    /// </summary>
    [Theory]
    [InlineData("1\u066B2K", "1.2K")]
    [InlineData("\u061C-5", "-5")]
    [InlineData("1\u066C234", "1,234")]
    [InlineData("\u0661\u0665\u066A\u061C", "15%")]
    [InlineData("\u4E2D 1", "? 1")]
    public void Without_a_font_for_them_the_signs_of_a_figure_are_drawn_as_their_plain_counterparts(
        string text,
        string plain
    )
    {
        using var painter = new TextPainter(_ => null);
        using var drawn = painter.Paint(Lettering(text));
        using var expected = painter.Paint(Lettering(plain));

        Assert.Equal(expected.Bytes, drawn.Bytes);
    }

    [Fact]
    public void A_sign_the_game_font_lacks_comes_from_a_font_of_the_machine_that_has_it()
    {
        using var letters = new Typesetter();
        using var machineFonts = new FallbackFonts();
        Assert.True(
            machineFonts.Having('\u066B') is not null,
            "No font of the machine's has the Arabic decimal sign: the test script installs DejaVu for it."
        );

        var stretches = letters.Set("1\u066B2K");

        Assert.Equal(["1", "\u066B", "2K"], stretches.Select(stretch => stretch.Text));
        Assert.NotEqual(stretches[0].Font.Typeface.FamilyName, stretches[1].Font.Typeface.FamilyName);
        // Only the one sign changes font; the text after it returns to the very same font object.
        Assert.Same(stretches[0].Font, stretches[2].Font);
    }

    /// <summary>
    /// Gets the invariant text by switching the current culture around the call, because
    /// RoundStringValue is given no culture.
    /// </summary>
    private static string Plainly(int money)
    {
        var locale = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var text = LevelDesigner.RoundStringValue(money);
        CultureInfo.CurrentCulture = locale;
        return text;
    }

    private static Lettering Lettering(string text) => new(text, Balance, TextAlign.Center, 0, 1);
}
