namespace Zorvane.Toolkit.Synthesis;

/// <summary>Note numbers to frequencies, so tunes can be written as notes.</summary>
public static class Pitch
{
    /// <summary>Hz of a MIDI note number; 69 is the A above middle C, 440 Hz.</summary>
    public static double Hz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);
}
