/*
 * Composes a tune from text and renders it to samples. Form lists the sections, each with a lead
 * instrument and its bars; Render flattens them into one run and records melody, chords and
 * percussion on a tape, then adds the room, the bass and the final mastering. Time turns a bar and
 * a step into seconds for all the players. The static fields build on one another and are
 * initialised from top to bottom, so chords must stay above bars, and bars above Form.
 */
namespace FringeAndFrock.Content;

/// <summary>The shop's music: thirty-two bars of easy bossa nova in C.</summary>
public static class ShopTune
{
    private const float BeatsPerMinute = 124;
    /// <summary>
    /// A step is half a beat, so a bar has four beats. Each melody line needs eight words to fill
    /// its bar.
    /// </summary>
    private const int StepsPerBar = 8;
    /// <summary>
    /// Sixty seconds over the tempo, halved: 30 / 124 is about 0.242 seconds, or 1.94 for a bar.
    /// </summary>
    private const float StepSeconds = 30 / BeatsPerMinute;

    // Off-beats come a shade late, which is what makes it stroll.
    private const float Lilt = 0.09f * StepSeconds;

    /// <summary>
    /// The root comes first and the fifth second, since PlayBass gives each its half of the bar.
    /// Separate names with exactly one space: Notation.Keys does not drop empty words, and Key
    /// fails on one.
    /// </summary>
    private static readonly Chord C = new("C2 G2", "E3 B3 D4 G4");
    private static readonly Chord C7 = new("C2 G2", "E3 Bb3 D4 G4");
    private static readonly Chord Dm = new("D2 A2", "F3 A3 C4 E4");
    private static readonly Chord D7 = new("D2 A2", "F#3 A3 C4 E4");
    private static readonly Chord Em = new("E2 B2", "G3 B3 D4 E4");
    private static readonly Chord F = new("F2 C3", "A3 C4 E4 G4");
    private static readonly Chord Fm = new("F2 C3", "Ab3 C4 D4 F4");
    private static readonly Chord G7 = new("G2 D2", "F3 A3 B3 E4");
    private static readonly Chord Am = new("A2 E2", "G3 A3 C4 E4");
    private static readonly Chord A7 = new("A2 E2", "G3 A3 C#4 E4");

    /// <summary>
    /// Extra spaces only line up the columns, as Notation.Notes skips them. A line is read by
    /// itself, so "-" cannot carry a note over from the bar before. Three sections use these bars,
    /// and a change is heard in all of them.
    /// </summary>
    private static readonly Bar[] Opening =
    [
        new(C, " E5 -  G5 -  .  E5 D5 C5"),
        new(Am, "E5 -  -  A4 -  -  .  C5"),
        new(Dm, "D5 -  F5 -  .  D5 C5 A4"),
        new(G7, "D5 -  -  G4 -  -  .  ."),
    ];

    private static readonly Bar[] Question =
    [
        new(Em, "E5 -  G5 -  .  B5 A5 G5"),
        new(A7, "A5 -  -  E5 -  C#5 E5 G5"),
        new(Dm, "F5 -  E5 D5 -  A4 C5 E5"),
        new(G7, "D5 -  -  -  .  G4 B4 D5"),
    ];

    /// <summary>
    /// Only three bars: Form adds a fourth to complete the phrase, a different one each time.
    /// </summary>
    private static readonly Bar[] Answer =
    [
        new(F, " C5 -  F5 -  .  A5 G5 F5"),
        new(G7, "E5 -  -  D5 -  B4 C5 D5"),
        new(C, " C5 -  -  -  .  .  .  ."),
    ];

    private static readonly Bar[] Bridge =
    [
        new(F, " A5 -  -  G5 -  -  E5 -"),
        new(Fm, "F5 -  -  -  .  D5 F5 Ab5"),
        new(Em, "G5 -  -  E5 -  -  D5 -"),
        new(Am, "C5 -  -  -  .  A4 C5 E5"),
        new(D7, "F#5 - -  E5 -  -  D5 -"),
        new(D7, "A5 -  -  -  .  F#5 E5 D5"),
        new(Dm, "F5 -  E5 F5 -  A5 -  C6"),
        new(G7, "B5 -  A5 G5 -  F5 -  D5"),
    ];

    private static readonly Bar TurnAround = new(G7, ". . . . . G4 C5 D5");

    /// <summary>
    /// Each section comes to eight bars, 32 in all. An odd count would shift the two-bar patterns
    /// of the sections after it, and the length of the first section also decides when the wood
    /// block enters.
    /// </summary>
    private static readonly (Instrument Lead, Bar[] Bars)[] Form =
    [
        (Instrument.Marimba, [.. Opening, .. Question]),
        (Instrument.Marimba, [.. Opening, .. Answer, new(C7, ". . . C5 - E5 G5 Bb5")]),
        (Instrument.Vibes, Bridge),
        (Instrument.Vibes, [.. Opening, .. Answer, TurnAround]),
    ];

    // Two bars each, taken in turn.
    private static readonly (int Step, int Steps)[][] Comping =
    [
        [(0, 2), (3, 2), (6, 1)],
        [(2, 2), (5, 2)],
    ];
    /// <summary>
    /// Steps struck by the wood block in even and odd bars. They match the starting steps in
    /// Comping, so block and piano sound together.
    /// </summary>
    private static readonly int[][] Clave =
    [
        [0, 3, 6],
        [2, 5],
    ];

    /// <summary>
    /// Stands below the fields that Render reads, so they are filled before the clip is made.
    /// </summary>
    public static AudioClip Clip { get; } = new(Render);

    private static float[] Render()
    {
        // Gives every bar its section's lead, so that the position in this array is the bar number
        // of the whole tune.
        var bars = Form.SelectMany(section =>
                section.Bars.Select(bar => (section.Lead, bar.Chord, bar.Melody))
            )
            .ToArray();
        // 32 bars of 8 steps make 256 steps, about 62 seconds.
        var tape = new Tape(bars.Length * StepsPerBar * StepSeconds);
        foreach (var (index, bar) in bars.Index())
        {
            PlayMelody(tape, index, bar.Lead, bar.Melody);
            PlayChords(tape, index, bar.Chord);
            // True from bar 8 on, which keeps the wood block out of the first section.
            PlayPercussion(tape, index, isBusy: index >= Form[0].Bars.Length);
        }

        // The low end stays dry, or it would turn to mud.
        tape.AddRoom(0.4f);
        // Needs its own pass, because whatever is recorded before AddRoom is given the room. The
        // drum is played in PlayBass and so stays dry as well.
        foreach (var (index, bar) in bars.Index())
            PlayBass(tape, index, bar.Chord);
        return tape.Master(peak: 0.42f);
    }

    /// <summary>
    /// Held notes are played louder than those of a single step. In "E5 - G5 -", E5 starts at step
    /// 0 and lasts two steps, about 0.48 seconds.
    /// </summary>
    private static void PlayMelody(Tape tape, int bar, Instrument lead, string melody)
    {
        foreach (var (key, step, steps) in Notation.Notes(melody))
            tape.Record(
                lead,
                key,
                Time(bar, step),
                steps * StepSeconds,
                steps > 1 ? 0.62f : 0.48f,
                pan: 0.15f
            );
    }

    /// <summary>
    /// Spreads each chord like a hand rolling over the keys: the fourth note starts 0.021 seconds
    /// after the first, and the notes are panned from -0.55 to 0.05.
    /// </summary>
    private static void PlayChords(Tape tape, int bar, Chord chord)
    {
        const float Strum = 0.007f;
        foreach (var (step, steps) in Comping[bar % 2])
        foreach (var (finger, key) in Notation.Keys(chord.Voicing).Index())
            tape.Record(
                Instrument.Piano,
                key,
                Time(bar, step) + finger * Strum,
                steps * StepSeconds,
                0.14f,
                pan: finger * 0.2f - 0.55f
            );
    }

    private static void PlayPercussion(Tape tape, int bar, bool isBusy)
    {
        // The shaker plays on all eight steps, with the odd ones louder to stress the off-beats.
        for (var step = 0; step < StepsPerBar; step++)
            tape.Record(
                Instrument.Shaker,
                Notation.Key("D8"),
                Time(bar, step),
                0.04f,
                step % 2 == 0 ? 0.07f : 0.12f,
                pan: 0.5f
            );
        if (isBusy)
            foreach (var step in Clave[bar % 2])
                tape.Record(
                    Instrument.WoodBlock,
                    Notation.Key("G5"),
                    Time(bar, step),
                    0.03f,
                    0.13f,
                    pan: -0.5f
                );
    }

    private static void PlayBass(Tape tape, int bar, Chord chord)
    {
        foreach (var (half, key) in Notation.Keys(chord.RootAndFifth).Index())
        {
            // The root falls on step 0 and the fifth on step 4. A third key would land on step 8,
            // in the next bar.
            var step = half * StepsPerBar / 2;
            tape.Record(Instrument.Bass, key, Time(bar, step), 2.5f * StepSeconds, 0.4f);
            // A short, softer repeat on step 3 or 7 leads into the next main note. The long note
            // lasts 2.5 steps and is let go before it.
            tape.Record(Instrument.Bass, key, Time(bar, step + 3), 0.6f * StepSeconds, 0.26f);
            tape.Record(Instrument.Drum, Notation.Key("G1"), Time(bar, step), 0.06f, 0.22f);
        }
    }

    /// <summary>
    /// Only odd steps are delayed. Bar 1, step 3 is 11 steps in, 2.661 seconds, plus a lilt of
    /// 0.022, which gives 2.683.
    /// </summary>
    private static float Time(int bar, int step) =>
        (bar * StepsPerBar + step) * StepSeconds + step % 2 * Lilt;

    private sealed record Chord(string RootAndFifth, string Voicing);

    private sealed record Bar(Chord Chord, string Melody);
}
