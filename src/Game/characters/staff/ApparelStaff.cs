namespace FringeAndFrock.Game;

/// <summary>An assistant who keeps the post where the scene has put it.</summary>
public sealed class ApparelStaff : AIStaff
{
    protected override void OnFrame() => SettleIn();
}
