namespace FringeAndFrock.Content;

/// <summary>A kind of work done standing on a spot. Its time is for a new hire; each level takes off a share.</summary>
public sealed record Job(string Name, Picture Icon, Human.Motion Motion, float Seconds, int Effect = 0)
{
    public static readonly Job Reception = new("Reception", Icons.Bell, Human.Motion.EntranceWork, 1.2f);
    public static readonly Job Checkout = new("Checkout", Icons.Register, Human.Motion.EntranceWork, 1.2f);
    public static readonly Job Cut = new("Cut", Icons.Scissors, Human.Motion.CutWork, 4.2f, Effect: 1);
    public static readonly Job Shampoo = new(
        "Shampoo",
        Icons.Shampoo,
        Human.Motion.ShampooWork,
        3.6f,
        Effect: 2
    );
    public static readonly Job Dry = new("Dry", Icons.Dryer, Human.Motion.DryWork, 3.4f, Effect: 3);
    public static readonly Job Sweep = new("Sweep", Icons.Broom, Human.Motion.CutClean, 2);
    public static readonly Job Scrub = new("Scrub", Icons.Sponge, Human.Motion.ShampooClean, 2);
    public static readonly Job Tidy = new("Tidy", Icons.Hanger, Human.Motion.ShampooClean, 2);

    public float SecondsOffPerLevel => Seconds * 0.3f;
}
