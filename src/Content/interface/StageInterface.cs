namespace FringeAndFrock.Content;

/// <summary>Everything on the screen of a stage, and the parts of it that the rest of the stage is wired to.</summary>
/// <param name="TapToMove">The first hint; hidden until the tutorial shows it.</param>
/// <param name="Hand">The tutorial's pointing hand, which points at its origin; hidden too.</param>
public sealed record StageInterface(
    InputManager Input,
    Image MoneyIcon,
    UIValueText LevelText,
    UIValueGauge ExpGauge,
    SceneObject TapToMove,
    Widget Hand
)
{
    public static StageInterface Build(DataManager data)
    {
        new SceneObject("Dialog queue").Add(new DialogManager());
        var input = JoystickView.Build();
        var hud = new Hud(data);
        var hints = Canvas.OnScreen("Hints", CanvasOrder.Hint);

        MoneyPanel.Build();
        SpeedUpPanel.Build();
        AreaOfferPanel.Build();
        StageMenuView.Build();
        SeatStyleView.Build();
        LevelUpView.Build();
        SettingsView.Build(hud.SettingsButton);
        TicketView.Build();
        NoNetworkView.Build();
        BuildFade();

        return new(
            input,
            hud.MoneyIcon,
            hud.LevelText,
            hud.ExpGauge,
            Hints.DragToMove(hints),
            Hints.PointingHand(hints)
        );
    }

    private static void BuildFade()
    {
        // It vanishes at once with the stage that it darkened, and a tap meant for the dark must not land on the next.
        var screen = Canvas.OnScreen("Fade", CanvasOrder.Fade);
        screen.Add(new Cover());
        screen.Add(
            new SceneLoadManager
            {
                fadeImage = screen.Add(new Image { Color = Palette.Ink, TakesTouches = true }),
            }
        );
    }
}
