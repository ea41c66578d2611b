namespace FringeAndFrock.Content;

public static class Customers
{
    private const float Speed = 4.1f;

    /// <summary>Shoppers a second for each rack with room in its line: a full store keeps more than one carrier busy.</summary>
    private const float ShopperRate = 0.13f;

    public static void AddManagers(SceneObject parent, CustomerStock reception)
    {
        var street = parent.Point("StreetWest", FloorPlan.StreetWest);
        street.Add(new CustomerEmitter { emitDuration = ShopperRate });
        street.Add(
            new CustomerManager
            {
                entryPoint = street,
                customerStocks = [reception],

                customerTemplates = [.. Enumerable.Range(0, Figures.CustomerVariants).Select(Template)],
            }
        );
    }

    // No two kinds walk at quite the same pace, which keeps a crowd from marching in step.
    private static Template<Customer> Template(int variant) =>
        new(
            $"Customer {variant + 1}",
            body =>
                Walkers.Embody(
                    body,
                    new Customer(),
                    Figures.Customer(body, variant),
                    Speed + 0.04f * variant,
                    carries: 1
                )
        );
}
