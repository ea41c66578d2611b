namespace FringeAndFrock.Game;

/// <summary>The shoppers' entrance. The more racks have room in their lines, the faster they come.</summary>
public sealed class CustomerEmitter : Component
{
    /// <summary>Shoppers a second for each rack with room.</summary>
    public float emitDuration = 1;

    private float emitTimer;

    public static CustomerEmitter Main => Scenes.Main<CustomerEmitter>()!;

    public void EmitApparelCustomer(Vector3 pos, bool isAbsolute) =>
        CreateGroomed(pos, isAbsolute)?.ToApparel();

    public void EmitToiletCustomer(Vector3 pos)
    {
        if (CreateGroomed(pos, isAbsolute: true) is { } customer)
            customer.ToTutorialToilet();
        else
            DebugLog.Write("nullCustomer");
    }

    protected override void OnFrame()
    {
        var racks = MapManager.Main.NotMaxShowCaseCount();
        emitTimer += Clock.Delta * emitDuration * racks;
        if (racks == 0 || emitTimer <= 1)
            return;
        emitTimer -= 1;
        EmitApparelCustomer(Position, isAbsolute: false);
    }

    /// <summary>Somebody whose hair is done already.</summary>
    private static Customer? CreateGroomed(Vector3 pos, bool isAbsolute)
    {
        var customer = Scenes.Main<CustomerManager>()?.CreateCustomer(pos, isAbsolute);
        customer?.LevelUp();
        customer?.LevelUp();
        return customer;
    }
}
