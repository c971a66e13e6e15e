using System.Globalization;

namespace Zorvane.Soak;

/// <summary>The last few presses that reached a control, with their game times, kept without allocating as play goes on.</summary>
internal sealed class PressLog
{
    private readonly PressChoice[] _choices;
    private readonly double[] _times;
    private int _count;

    public PressLog(int capacity)
    {
        _choices = new PressChoice[capacity];
        _times = new double[capacity];
    }

    public void Add(PressChoice choice, double time)
    {
        int at = _count % _choices.Length;
        _choices[at] = choice;
        _times[at] = time;
        _count++;
    }

    /// <summary>The kept presses, oldest first, as "TIME OPERATION" lines a script could replay.</summary>
    public List<string> Describe()
    {
        int kept = Math.Min(_count, _choices.Length);
        var lines = new List<string>(kept);
        for (int i = _count - kept; i < _count; i++)
        {
            var choice = _choices[i % _choices.Length];
            string call = choice.Argument is int a ? $"{choice.Operation}({a.ToString(CultureInfo.InvariantCulture)})" : choice.Operation;
            lines.Add(string.Create(CultureInfo.InvariantCulture, $"{_times[i % _times.Length]:0.00} {call}"));
        }
        return lines;
    }
}
