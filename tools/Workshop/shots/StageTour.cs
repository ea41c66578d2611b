namespace FringeAndFrock.Workshop;

/// <summary>A stage as it grows, level by level, and then each of its rooms fully bought and busy.</summary>
internal static class StageTour
{
    private const float FillingSeconds = 150;

    /// <summary>A room is wider than the view, so it takes a picture from either side of its middle.</summary>
    private static readonly (string Name, Vector3 Offset)[] Sides =
    [
        ("left", new(-2.5f, 0, 0)),
        ("right", new(2.5f, 0, 0)),
    ];

    public static void Take(Album album, string stage)
    {
        using var shoot = new Shoot(Session.InStage(stage), album);
        var entrance = shoot.Shop.Player.HumanPoint.Position;
        shoot.Take($"{stage}-new");
        BuyEverything(shoot, stage);
        shoot.PlayFor(FillingSeconds);

        Visit(shoot, $"{stage}-lobby", entrance);
        foreach (var (index, room) in MapManager.Main.Rooms.Index())
            Visit(shoot, $"{stage}-room-{index + 1}", room.Position);
    }

    private static void BuyEverything(Shoot shoot, string stage)
    {
        var levelUp = LevelUpDialog.Main;
        while (true)
        {
            shoot.BuyUntil(() => levelUp.Object.IsActive || shoot.Shop.IsFinished);
            if (!levelUp.Object.IsActive)
                return;
            shoot.Take($"{stage}-level-up-{levelUp.tmpLevelUpValue.Text}");
            shoot.Tap(levelUp.btnApply);
        }
    }

    private static void Visit(Shoot shoot, string name, Vector3 middle)
    {
        foreach (var (side, offset) in Sides)
        {
            shoot.StandAt(middle + offset);
            shoot.Take($"{name}-{side}");
        }
    }
}
