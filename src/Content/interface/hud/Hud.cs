/*
 * Builds the top row of the screen and ties its readouts to the player's data. The constructor
 * creates the gauge, level star, purse, settings button, speed-up badge and dock in one area, then
 * gives the readouts and their values to a ScenePreIniter_MainGame. Level and money texts are
 * bound to their values through Following, while the gauge gets no value here. The public
 * properties expose the parts that StageInterface passes on, including the settings button that
 * opens SettingsView.
 */
using static FringeAndFrock.Content.Sketch;

namespace FringeAndFrock.Content;

/// <summary>The row along the top of the screen, and the buff under it.</summary>
internal sealed class Hud
{
    /// <summary>
    /// The shared height of the row, measured from the top edge; the level star sits 2 higher.
    /// </summary>
    private const float Row = -46;

    private static readonly SvgPicture Groove = Skin.Pill(184, 40, Color.Hex(0x6A5290));
    private static readonly SvgPicture Progress = Skin.Bar(158, 29, Gloss.Blue);
    private static readonly SvgPicture Purse = Skin.Pill(160, 46, Gloss.Pearl);
    private static readonly SvgPicture BuffDisc = Skin.Pill(62, 62, Gloss.Teal);
    private static readonly SvgPicture BuffFace = Skin.Patch(44, 44, 22, Gloss.Pearl);
    private static readonly SvgPicture BuffPlate = Skin.Pill(70, 30, Gloss.Pearl);
    private static readonly SvgPicture Gear = Skin.Button(
        56,
        58,
        Gloss.Blue,
        Around(8, Box(-3.2f, -17, 6.4f, 9, 2, Palette.White)),
        Edged(Palette.White, 7.5f, Disc(0, 0, 9, NoPaint))
    );

    public Hud(DataManager data)
    {
        var area = Canvas.OnScreen("HUD", CanvasOrder.Hud).SafeArea();
        // The gauge and level text have to be assigned before the initialiser below, which reads
        // them from these properties.
        ExpGauge = BuildGauge(area);
        LevelText = BuildLevel(area, data.playerLevel);

        var purse = area.Show("Balance", Purse, new(-160, Row), anchor: Anchors.TopRight).Widget;
        MoneyIcon = purse.Show("Coin", StageCoin.Gold.Icon, new(-74, 0), 0.92f);
        var balance = Following(data.money, purse.Write("Amount", "", new(29, Palette.Ink), new(14, 1), 106));

        SettingsButton = area.PictureButton("Settings", Gear, new(-40, Row), Anchors.TopRight);
        BuildBuff(area);
        Dock.Build(area);

        area.Add(
            new ScenePreIniter_MainGame
            {
                moneyText = balance,
                levelText = LevelText,
                expGauge = ExpGauge,
                money = data.money,
                playerLevel = data.playerLevel,
                playerExp = data.playerExp,
            }
        );
    }

    public Image MoneyIcon { get; }
    public UIValueText LevelText { get; }
    public UIValueGauge ExpGauge { get; }
    public Button SettingsButton { get; }

    private static UIValueGauge BuildGauge(Widget area)
    {
        // The groove is 184 wide around x = 146, so it starts at 54. The level star, centred at
        // 48, overlaps that end, which is why the bar and its text are set to the right of the
        // groove's middle.
        var groove = area.Show("Experience", Groove, new(146, Row), anchor: Anchors.TopLeft).Widget;
        // The fill starts at 0 and the text empty, so the gauge shows no progress until it is
        // given values.
        return groove.Add(
            new UIValueGauge
            {
                gaugeImage = groove
                    .Place("Bar", new(8, 0.5f), Progress.Size)
                    .Add(new Image(Progress) { FillAmount = 0 }),
                valueUI = groove.Write("Text", "", TextStyles.Caption, new(12, 1), 130),
            }
        );
    }

    private static UIValueText BuildLevel(Widget area, LevelValue level)
    {
        var star = area.Show("Level", Icons.LevelStar, new(48, Row + 2), 1.25f, Anchors.TopLeft).Widget;
        return Following(level, star.Write("Number", "", TextStyles.Outlined(31), new(0, -2), 44));
    }

    /// <summary>
    /// Builds the badge with an empty time label.
    /// </summary>
    private static void BuildBuff(Widget area)
    {
        var buff = area.Place("Speed-up", new(48, -128), BuffDisc.Size, Anchors.TopLeft)
            .Enters(Transitions.Pop);
        buff.Show("Disc", BuffDisc).Widget.Shimmers(seconds: 6);
        buff.Show("Face", BuffFace, new(0, 0.5f));
        buff.Show("Skateboard", Icons.Skateboard, new(0, 4), 0.66f);
        var time = buff.Show("Plate", BuffPlate, new(0, -35))
            .Widget.Write("Time", "", new(19, Palette.Ink), new(0, 1));
        // The manager is added to the area rather than to the badge it controls, so deactivating
        // the badge would not deactivate the manager.
        area.Add(new BuffIconManager { speedUpBuffUIObject = buff, imgSpeedUpBuffTime = time });
    }

    /// <summary>
    /// Puts the component on the label's own object and points it at both the label and the value
    /// to display.
    /// </summary>
    private static UIValueText Following(LevelValue value, Label label) =>
        label.Object.Add(new UIValueText { valueUI = label, targetValue = value });
}
