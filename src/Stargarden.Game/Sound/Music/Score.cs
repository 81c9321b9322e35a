namespace Stargarden.Game;

/// <summary>The MIDI note of degree 1. A piece in a minor mode names its relative major and comes home to 6.</summary>
internal enum Tonic
{
    C = 60,
    EFlat = 63,
    F = 65,
    G = 67,
    A = 69,
    BFlat = 70,
}

/// <summary>A piece of music. Its last passage should ring out, for the piece starts again on the next beat.</summary>
/// <param name="Tempo">Beats a minute.</param>
internal sealed record Score(string Name, Tonic Tonic, double Tempo, IReadOnlyList<Passage> Form)
{
    // A little unevenness in touch and timing keeps the players from sounding like a machine.
    private const double TouchSpread = 0.16;
    private const double LatenessSeconds = 0.008;
    private const double OffbeatTouch = 0.8;
    private const double WeakBeatTouch = 0.9;
    private const double NoteWindowSeconds = 0.2;
    private const double HallSeconds = 2.2;

    /// <summary>How late the second half of each beat falls, in beats.</summary>
    public double Swing { get; init; }

    public double Echo { get; init; } = 0.3;

    private double BeatSeconds => 60 / Tempo;

    public AudioClip ToClip() =>
        Mastering.Piece(Name, new Signal(Form.Sum(passage => passage.Section.Beats) * BeatSeconds, Perform));

    private static double TouchAt(double beatOfBar) => beatOfBar == 0 ? 1 : beatOfBar % 1 == 0 ? WeakBeatTouch : OffbeatTouch;

    /// <summary>Every note comes out equally loud, so that a player's gain alone sets the balance.</summary>
    private static float[] Levelled(Signal note)
    {
        var samples = note.Render();
        Samples.Scale(samples, 1 / Math.Max(Samples.Loudest(samples, NoteWindowSeconds), Samples.Peak(samples) / 4));
        return samples;
    }

    private void Perform(float[] samples)
    {
        var random = new Random((int)Tempo);
        var firstBeat = 0;
        foreach (var (section, band) in Form)
        {
            foreach (var player in band)
            {
                foreach (var alike in player.Notes(section, (int)Tonic).GroupBy(note => (note.Pitch, note.Length)))
                {
                    var sound = Levelled(player.Instrument(Notation.HertzOf(alike.Key.Pitch), alike.Key.Length * BeatSeconds));
                    foreach (var note in alike)
                    {
                        var beat = firstBeat + note.Start + (note.Start % 1 == 0.5 ? Swing : 0);
                        var start = beat * BeatSeconds + random.NextDouble() * LatenessSeconds;
                        var touch = TouchAt(note.Start % section.BeatsPerBar) * (1 - random.NextDouble() * TouchSpread);
                        Samples.Add(samples, sound, Signal.CountOf(start), player.Gain * touch);
                    }
                }
            }

            firstBeat += section.Beats;
        }

        Reverb.Apply(samples, HallSeconds, Echo);
    }
}
