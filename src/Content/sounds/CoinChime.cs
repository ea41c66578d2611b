namespace FringeAndFrock.Content;

/// <summary>The sound of a tap and of a coin: two soft bells a fourth apart.</summary>
public static class CoinChime
{
    // A shower of coins rolls up and down a scale on which both bells stay in the music's key.
    public static AudioClip Clip { get; } = new(Render) { Run = [0, 2, 4, 7, 9, 7, 4, 2] };

    private static float[] Render()
    {
        var tape = new Tape(seconds: 0.34f);
        tape.Record(Instrument.Bell, Notation.Key("G5"), at: 0, length: 0.02f, volume: 0.6f);
        tape.Record(Instrument.Bell, Notation.Key("C6"), at: 0.045f, length: 0.08f, volume: 1);
        return tape.Master(peak: 0.3f);
    }
}
