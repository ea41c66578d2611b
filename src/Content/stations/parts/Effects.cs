/*
 * Builds the particle effects: a manager holding two bursts that are played by number, and a
 * twinkle that is attached straight to an object. Selling pads play the purchase burst through the
 * manager, at the place where the bought thing appears. Both bursts come from one method and
 * differ only in count and radius.
 */
namespace FringeAndFrock.Content;

/// <summary>The confetti and stars that greet a purchase or a finished job.</summary>
public static class Effects
{
    /// <summary>The number of the burst for a purchase. Number 0 is the bigger one for a room.</summary>
    public const int Purchase = 1;

    /// <summary>
    /// Drawn in plain white, so that its colour is left to the list given to the effect.
    /// </summary>
    private static readonly Picture Confetti = new SvgPicture(
        32,
        32,
        $"""<rect x="9" y="2" width="14" height="28" rx="5" fill="#fff"/>"""
    );

    private static readonly Color[] Festive =
    [
        Palette.Coral,
        Palette.Gold,
        Palette.Teal,
        Palette.Lilac,
        Palette.White,
        Palette.Lime,
        Palette.Sky,
    ];

    public static EffectManager AddManager(SceneObject parent)
    {
        var manager = parent.Child("Effects");
        // The position in this list is the number by which a burst is played: Room must stay at 0
        // and Purchase at 1, to match the constant. A new burst belongs at the end.
        return manager.Add(
            new EffectManager
            {
                effects =
                [
                    Burst(manager.Child("Room"), count: 110, radius: 4.5f),
                    Burst(manager.Child("Purchase"), count: 40, radius: 0.7f),
                ],
            }
        );
    }

    /// <summary>A few stars for a job well done.</summary>
    public static ParticleEffect Twinkle(SceneObject at) =>
        at.Add(
            new ParticleEffect
            {
                Pictures = [Icons.Sparkle],
                Colors = [Palette.White, Palette.Gold.Lighter(0.4f)],
                Count = 7,
                Size = (0.35f, 0.65f),
                Radius = 0.35f,
                Spread = (0.8f, 1.6f),
                Rise = (0.2f, 1.4f),
            }
        );

    /// <summary>
    /// Confetti is listed twice, making it two of the three entries beside the star. The settings
    /// written here hold for both bursts, so changing one alters rooms and purchases alike.
    /// </summary>
    private static ParticleEffect Burst(SceneObject at, int count, float radius) =>
        at.Add(
            new ParticleEffect
            {
                Pictures = [Confetti, Icons.Sparkle, Confetti],
                Colors = Festive,
                Count = count,
                Radius = radius,
                Lifetime = (0.9f, 1.5f),
                Size = (0.3f, 0.6f),
                Spread = (1, 3.5f),
                Rise = (5, 8.5f),
                Gravity = 9,
                Spin = 420,
            }
        );
}
