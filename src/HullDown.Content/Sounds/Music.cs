/*
 * Score.Clip gives each piece a tempo and a number of bars, and a callback writes its voices with
 * Play and Drum, counting bars from 0. Play moves on by the beats written and ignores bar lines,
 * so a wrong length shifts everything after it in that line. The finished mix is scaled to one
 * fixed peak, so levels only balance the voices. A looping piece has its ring-out folded onto its
 * beginning, so its last bar must lead into its first.
 */
using static HullDown.Content.Sounds.Instruments;

namespace HullDown.Content.Sounds;

/// <summary>The game's music.</summary>
public static class Music
{
    /// <summary>A march in D minor with a trio in F.</summary>
    public static readonly AudioClip Menu = Score.Clip("Menu march", 108, bars: 24, loops: true, score =>
    {
        // Three bars of four beats. The closing bar line also separates the last note from
        // whatever is joined on; without it two notes would run together and the beats would fail
        // to parse.
        const string Opening = "D4:1 A4:1.5 G4:.5 F4:.75 E4:.25 | F4:1 D4:2 A3:.75 D4:.25 | F4:1 Bb4:1.5 A4:.5 G4:.75 F4:.25 |";
        const string Question = """
            A4:3 F4:.75 A4:.25 | Bb4:1.5 A4:.5 G4:1 Bb4:1 | A4:1.5 G4:.5 F4:1 D4:1 | E4:1 E4:.75 F4:.25 G4:1 F4:1 |
            E4:3 A3:.75 A3:.25 |
            """;
        // Four and a half bars, so with the opening it ends two beats short of a full eight, a
        // breath before the trio at bar 16.
        const string Answer = "C5:3 A4:.75 C5:.25 | D5:1.5 C5:.5 Bb4:1 G4:1 | A4:1 G4:.75 F4:.25 E4:1 C#4:1 | D4:6";
        const string Trio = """
            C5:2 A4:1 C5:1 | E5:1.5 D5:.5 C5:2 | D5:2 F5:1 E5:.5 D5:.5 | D5:1.5 C5:.5 Bb4:2 |
            A4:1 C5:1 F5:1.5 E5:.5 | E5:1 D5:1 C5:1 G4:1 | Bb4:1.5 C5:.5 D5:1 G5:1 | E5:2 C#5:1 A4:1
            """;

        // Opening and question fill eight bars, so the horn reaches the repeat at bar 8, where the
        // trumpet joins it on the same notes.
        score.Play(Horn, 0, Opening + Question + Opening + Answer, 0.42f, pan: -0.2f);
        score.Play(Trumpet, 8, Opening + Answer, 0.3f, pan: 0.25f);
        score.Play(Fife, 16, Trio, 0.22f, pan: 0.2f);

        // One harmony for each of the 24 bars; the closing A leads back to the opening Dm when the
        // piece loops.
        Harmony[] bars = [Dm, Dm, Bb, F, Gm, Dm, A, A, Dm, Dm, Bb, F, Gm, A, Dm, Dm, F, C, Dm, Bb, F, C, Gm, A];
        foreach (var (bar, (root, fifth, chord)) in bars.Index())
        {
            score.Play(Tuba, bar, $"{root}:.8 -:1.2 {fifth}:.8", 0.36f);
            score.Play(Horn, bar, $"-:1 {chord}:.4 -:1.6 {chord}:.4", 0.09f, pan: 0.4f);
            score.Play(Strings, bar, $"{chord}:4", bar < 8 ? 0.05f : 0.09f, pan: -0.45f);
        }

        // The pattern has 32 steps, two bars of semiquavers, so it runs eight times in these 16
        // bars.
        score.Drum(Snare(), 0, 16, "X..x X... X..x X... X..x X.xx X.xx xxxx", 0.17f, pan: 0.15f);
        score.Drum(Snare(), 16, 8, "x... ..xx x... x...", 0.14f, pan: 0.15f);
        score.Drum(BassDrum(), 0, 24, "X... .... x... ....", 0.34f);
        foreach (int bar in (int[])[0, 8, 14, 16])
            score.Drum(Cymbal(), bar, 1, "X... .... .... ....", 0.12f, pan: -0.3f);
    });

    /// <summary>Driving low strings under distant horns, kept sparse so that the guns come through.</summary>
    public static readonly AudioClip Battle = Score.Clip("Battle", 132, bars: 24, loops: true, score =>
    {
        Harmony[] bars = [Dm, Dm, Dm, Dm, Bb, Bb, A, A, Dm, Dm, Bb, A, Dm, Dm, Gm, A, Gm, Gm, Dm, Dm, Bb, Gm, A, A];
        foreach (var (bar, (root, fifth, chord)) in bars.Index())
        {
            // Doubles the root an octave up by raising its last character: "Bb1" becomes
            // "Bb1+Bb2". The octave must therefore be a single digit at the end of the name.
            string octave = $"{root}+{root[..^1]}{root[^1] - '0' + 1}";
            // Octaves on quavers 1, 4 and 7 group the bar as 3+3+2, an accent the bass drum and
            // the later trumpet chords share.
            score.Play(ShortStrings, bar, $"{octave}:.5 {root}:.5 {root}:.5 {octave}:.5 {root}:.5 {root}:.5 {octave}:.5 {fifth}:.5", 0.26f, -0.2f);
            score.Play(Strings, bar, $"{chord}:4", bar < 8 ? 0.04f : 0.08f, pan: 0.4f);
            // Each fourth bar gets a fill; in the others the line stops after two beats, which is
            // harmless because each bar is placed by its own number.
            score.Play(Timpani, bar, bar % 4 == 3 ? $"{root}:2 {root}:1 {fifth}:.5 {fifth}:.5" : $"{root}:2", 0.3f);
            if (bar >= 16)
                score.Play(Trumpet, bar, $"{chord}:.4 -:1.1 {chord}:.4 -:1.1 {chord}:.4", 0.07f, pan: -0.4f);
        }

        score.Play(Horn, 8, "D4:3 E4:1 | F4:3 A4:1 | Bb4:2 F4:2 | E4:4 | D4:3 F4:1 | A4:3 D5:1 | Bb4:2 G4:2 | A4:4", 0.26f, pan: 0.2f);
        score.Play(Strings, 16, "D5:6 Bb4:2 | A4:6 D5:2 | F5:4 | G5:4 | E5:4 | C#5:4", 0.14f, pan: 0.1f);
        score.Drum(Snare(), 4, 20, "x.xx X.x. x.xx X.xx", 0.11f, pan: 0.2f);
        score.Drum(BassDrum(), 0, 24, "X... ..x. .... x...", 0.34f);
        score.Drum(Cymbal(), 8, 1, "X... .... .... ....", 0.09f, pan: -0.3f);
        score.Drum(Cymbal(), 16, 1, "X... .... .... ....", 0.11f, pan: -0.3f);
    });

    public static readonly AudioClip Victory = Score.Clip("Victory", 132, bars: 2, loops: false, score =>
    {
        // The triplet is written .33, .33, .34 so that it adds up to exactly one beat and D5 lands
        // on the next.
        score.Play(Trumpet, 0, "A4:.33 A4:.33 A4:.34 D5:1 A4:.5 D5:.5 E5:1 | F#5:4", 0.4f, pan: 0.2f);
        score.Play(Horn, 0, "-:1 D4+F#4:2 C#4+A4:1 | D4+F#4+A4:4", 0.22f, pan: -0.3f);
        score.Play(Tuba, 0, "-:1 D2:2 A2:1 | D2:4", 0.35f);
        score.Play(Timpani, 0, "-:1 D2:2 A2:.5 A2:.5 | D2:4", 0.4f);
        score.Drum(Snare(), 0, 1, "xxxx X... x.x. xxxx", 0.2f);
        score.Drum(Cymbal(), 1, 1, "X... .... .... ....", 0.22f);
    });

    public static readonly AudioClip Defeat = Score.Clip("Defeat", 96, bars: 2, loops: false, score =>
    {
        score.Play(Horn, 0, "A4:1 G4:1 F4:1 E4:1 | D4:3", 0.4f, pan: 0.2f);
        score.Play(Strings, 0, "D3+Bb3:2 A2+C#4:2 | D3+F3+A3:3", 0.18f, pan: -0.3f);
        score.Play(Timpani, 0, "G2:2 A2:2 | D2:4", 0.4f);
    });

    private static Harmony Dm => new("D2", "A2", "A3+D4+F4");
    private static Harmony Gm => new("G2", "D2", "G3+Bb3+D4");
    private static Harmony Bb => new("Bb1", "F2", "Bb3+D4+F4");
    private static Harmony A => new("A1", "E2", "A3+C#4+E4");
    private static Harmony C => new("C2", "G2", "G3+C4+E4");
    private static Harmony F => new("F2", "C2", "A3+C4+F4");

    /// <summary>
    /// The loops above take this apart by position and paste the names into lines for Play, so
    /// Chord must join its notes with '+'.
    /// </summary>
    private readonly record struct Harmony(string Root, string Fifth, string Chord);
}
