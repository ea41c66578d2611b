namespace FringeAndFrock.Engine;

/// <summary>
/// A burst or a steady stream of pictures. Each particle is a function of its number and the time since the
/// start, so an effect costs nothing until it is drawn.
/// </summary>
public sealed class ParticleEffect : ListedComponent<ParticleEffect>
{
    private float startedAt = float.PositiveInfinity;
    private float stoppedAt = float.PositiveInfinity;

    public required Picture[] Pictures { get; init; }
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The size of a burst, or how many live at once when looping.</summary>
    public int Count { get; init; } = 12;

    public bool Loops { get; init; }
    public bool PlaysWhenShown { get; init; }
    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 0.9f);
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.35f);

    /// <summary>Starting speed away from the middle, along the ground.</summary>
    public (float Min, float Max) Spread { get; init; } = (0.5f, 1.5f);

    /// <summary>Starting speed upwards.</summary>
    public (float Min, float Max) Rise { get; init; } = (1, 2);

    /// <summary>Particles start within this distance of the object, on its level.</summary>
    public float Radius { get; init; }

    public float Gravity { get; init; }

    /// <summary>The fastest roll, in degrees per second.</summary>
    public float Spin { get; init; }

    public bool IsEmitting =>
        IsAwake && Clock.Time < (Loops ? stoppedAt : startedAt + Lifetime.Max) && Clock.Time >= startedAt;

    public void Play() => (startedAt, stoppedAt) = (Clock.Time, float.PositiveInfinity);

    /// <summary>Emits no more; the living particles finish their flight.</summary>
    public void Stop() => stoppedAt = Clock.Time;

    /// <summary>Particle number <paramref name="index"/> at this moment, if it is alive.</summary>
    public Particle? Sample(int index)
    {
        var age = Clock.Time - startedAt - (Loops ? index * Lifetime.Max / Count : 0);
        if (age < 0)
            return null;

        var round = Loops ? (int)(age / Lifetime.Max) : 0;
        age -= round * Lifetime.Max;
        var dice = new Dice(
            (uint)(index * 7919 + round * 104729) ^ BitConverter.SingleToUInt32Bits(startedAt)
        );
        var progress = age / dice.Roll(Lifetime);
        if (progress >= 1 || Clock.Time - age > stoppedAt)
            return null;

        var (sin, cos) = MathF.SinCos(dice.Roll((0, MathF.Tau)));
        var distance = Radius * MathF.Sqrt(dice.Roll((0, 1))) + dice.Roll(Spread) * age * (1 - progress / 2);
        var height = dice.Roll(Rise) * age - Gravity * age * age / 2;
        var swell = MathF.Min(1, MathF.Min(progress * 8, (1 - progress) * 3));
        return new Particle(
            Pictures[index % Pictures.Length],
            Position + new Vector3(cos * distance, height, sin * distance),
            dice.Roll(Size) * swell * Object.Scale.X,
            dice.Roll((-Spin, Spin)) * (age + 1),
            Colors[(index + round) % Colors.Length]
        );
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenShown)
            Play();
    }

    private struct Dice(uint state)
    {
        public float Roll((float Min, float Max) range)
        {
            state = state * 747796405 + 2891336453;
            var bits = (state >> (int)((state >> 28) + 4) ^ state) * 277803737;
            return float.Lerp(range.Min, range.Max, (bits >> 22 ^ bits) / (float)uint.MaxValue);
        }
    }
}
