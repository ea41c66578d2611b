/*
 * Builds the level-up screen once and hands its changeable parts to a LevelUpDialog. Build lays
 * out the crown, then the card with its showcase window and bonus plate, and creates the dialog
 * last because it needs references to all of them. Labels start empty and the illustration starts
 * without a picture, since their content depends on the level reached. BuildCrown returns the one
 * label that the dialog needs from the decoration, and Scatter draws the confetti behind the
 * static pictures.
 */
using static FringeAndFrock.Content.Sketch;

namespace FringeAndFrock.Content;

/// <summary>The celebration of a new level: what it opens, and its bonus.</summary>
internal static class LevelUpView
{
    private static readonly SvgPicture Panel = Skin.Panel(428, 554);
    private static readonly SvgPicture Ribbon = Skin.Ribbon(498, Gloss.Pink);
    private static readonly SvgPicture Window = Skin.Showcase(356, 280, Gloss.Blue, strip: 46);
    private static readonly SvgPicture BonusPlate = Skin.Patch(270, 58, 29, Skin.Hollow);
    private static readonly ButtonFace Plain = new(156, 76, Gloss.Green, 36);
    private static readonly ButtonFace Doubled = new(190, 76, Gloss.Gold, 42);
    /// <summary>
    /// Two seeds give two different patterns, so the layers do not coincide when BuildCrown drifts
    /// them in opposite directions.
    /// </summary>
    private static readonly SvgPicture[] Confetti = [Scatter(seed: 3), Scatter(seed: 11)];

    public static void Build()
    {
        var screen = Canvas.OnScreen("Level up", CanvasOrder.LevelUp).Modal();
        var stage = screen.Group("Celebration", new(0, -36)).Enters(Transitions.Swell);
        var level = BuildCrown(stage);
        var card = stage.Card("LEVEL UP!", Panel, Ribbon);

        var window = card.Show("Opens next", Window, new(0, 72)).Widget.Enters(Transitions.Pop);
        window.Show("Rays", Skin.WhiteRays, new(0, 22), 0.92f).Widget.Spins(-10);
        window.Twinkle((-132, 30, 0.45f), (134, 88, 0.55f), (140, -20, 0.3f), (-112, -48, 0.25f));
        // Only an empty, drifting box is placed here. The Image added to it below goes to the
        // dialog along with the candidate pictures, which are made to Illustrations.Size so that
        // they fit without stretching.
        var illustration = window
            .Place("Illustration", new(0, 19), Illustrations.Size)
            .Drifts(new(0, 5), 1.4f);
        window.Sticker("NEW", new(-146, 126)).LocalScale = new(1.2f);

        var bonus = card.Show("Bonus", BonusPlate, new(0, -112)).Widget.Enters(Transitions.Rise);
        bonus.Write("Caption", "Bonus", TextStyles.Note with { Size = 25 }, new(-72, 1));

        screen.Add(
            new LevelUpDialog
            {
                priority = 2,
                tmpLevelUpValue = level,
                tmpUnlock = window.Write("Name", "", TextStyles.Heading, new(0, -113), 320),
                imgLevelUp = illustration.Add(new Image()),
                levelUpImages =
                [
                    Illustrations.HaircutRoom,
                    Illustrations.ApparelRoom,
                    Illustrations.NextStage,
                ],
                imgComingSoon = Illustrations.ComingSoon,
                moneyImage = bonus.Show("Coin", StageCoin.Gold.Icon, new(0, 0), 0.72f),
                tmpRewardValue = bonus.Write(
                    "Amount",
                    "",
                    TextStyles.Golden(32),
                    new(76, 2),
                    96,
                    TextAlign.Left
                ),
                btnApply = card.TextButton("OK", Plain, new(-101, -199)),
                btnApplyReward = card.AdButton("x2", Doubled, new(84, -199)),
            }
        );
    }

    /// <summary>The sunburst and stars over the card. Returns the label of the level's number.</summary>
    private static Label BuildCrown(Widget stage)
    {
        var crown = stage.Group("Crown", new(0, 350)).Enters(Transitions.Pop);
        crown.Show("Rays", Skin.Rays, scale: 1.4f).Widget.Spins(14);
        crown.Show("Confetti", Confetti[0], new(0, 10)).Widget.Drifts(new(8, -22), 2.3f).Shimmers(seconds: 5);
        crown.Show("Confetti", Confetti[1], new(0, -10)).Widget.Drifts(new(-10, 16), 1.7f);
        // The sign mirrors both place and tilt: -1 gives x = -96 with a tilt of 20, and 1 gives x
        // = 96 with a tilt of -20.
        foreach (var side in (int[])[-1, 1])
            crown
                .Show("Small star", Icons.Star, new(side * 96, -6), 0.95f)
                .Widget.Tilted(side * -20)
                .Enters(Transitions.Pop);

        // The number is written on the star rather than on the crown, so it belongs to the star
        // and pulses with it.
        var star = crown.Show("Star", Icons.Star, new(0, 24), 2.1f).Widget.Pulses(0.06f, 0.7f);
        return star.Write("Level", "", TextStyles.Outlined(56), new(0, -4), 72);
    }

    /// <summary>
    /// Draws twenty scraps on a 520 by 200 sheet. The random source is seeded, so a seed repeats
    /// its pattern. The columns are evenly spaced, from x = 10 for the first scrap to 10 + 19 * 26
    /// = 504 for the last, which keeps them on the sheet; only height and angle are random.
    /// </summary>
    private static SvgPicture Scatter(int seed)
    {
        var random = new Random(seed);
        Color[] colors = [Palette.Coral, Palette.Gold, Palette.Sky, Palette.Lime, Palette.Lilac];
        var scraps = Enumerable
            .Range(0, 20)
            .Select(i =>
            {
                var color = colors[i % colors.Length];
                // Indices 0, 3, 6 and so on up to 18 become discs, seven in all, and the other
                // thirteen become strips. The strip starts at (-7, -3.5) and measures 14 by 7, so
                // it is centred on the origin and turns about its own middle.
                var scrap = i % 3 == 0 ? Disc(0, 0, 4, color) : Box(-7, -3.5f, 14, 7, 2, color);
                // The height is drawn from the random source before the angle. Swapping the two
                // calls would change the pattern of both seeds.
                return At(10 + i * 26, random.Next(10, 190), Turned(random.Next(180), scrap));
            });
        return Draw(520, 200, [.. scraps]);
    }
}
