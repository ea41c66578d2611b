namespace FringeAndFrock.Content;

/// <summary>A salon: chairs along the north wall, toilets in the south-west and the stylist's corner in the south-east.</summary>
public sealed class HaircutRoom(StageKit stage, Room room, RoomPlan plan)
{
    public const float West = -4.6f;
    public const float East = 4.6f;

    /// <summary>Only free in a room without a north door.</summary>
    public const float Middle = 0;

    private readonly List<float> chairs = [];

    /// <exception cref="WiringException">It stands on another chair of the room, which would be drawn as one and sold as two.</exception>
    public HaircutRoom Chair(float x, bool owned = false)
    {
        foreach (var other in chairs)
            if (MathF.Abs(other - x) < ChairStation.Width)
                throw new WiringException(
                    FormattableString.Invariant(
                        $"The {plan} has a chair at {Named(x)} on the one at {Named(other)}: a chair takes {ChairStation.Width} of the wall."
                    )
                );

        chairs.Add(x);
        ChairStation.Add(stage, room.Object, chairs.Count, new(x, RoomPlan.Depth / 2), owned);
        return this;
    }

    public HaircutRoom Toilets(bool paperShelf = true)
    {
        ToiletStation.Add(stage, room.Object, new(-6.1f, -3.5f), paperShelf);
        return this;
    }

    public HaircutRoom Stylist()
    {
        Crew.Stylist(stage, room.Object, standby: new(4.8f, -2.6f), pad: new(3.3f, -3.9f));
        return this;
    }

    private static string Named(float x) =>
        x switch
        {
            West => nameof(West),
            Middle => nameof(Middle),
            East => nameof(East),
            _ => FormattableString.Invariant($"{x}"),
        };
}
