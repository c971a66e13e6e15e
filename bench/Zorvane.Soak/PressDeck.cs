using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Soak;

/// <summary>Every operation the scene's buttons are bound to, each with its weight, to draw presses from.</summary>
internal sealed class PressDeck
{
    private readonly PressChoice[] _choices;
    private readonly double[] _upTo;

    private PressDeck(PressChoice[] choices)
    {
        _choices = choices;
        _upTo = new double[choices.Length];
        double total = 0;
        for (int i = 0; i < choices.Length; i++)
        {
            total += PressWeights.Of(choices[i].Operation, choices[i].Argument);
            _upTo[i] = total;
        }
    }

    /// <summary>The distinct bindings of every button in the scene, active or not, in the order the scene built them, less those left out.</summary>
    public static PressDeck From(Scene scene, IReadOnlyList<string> leaveOut)
    {
        var choices = new List<PressChoice>();
        foreach (var button in scene.FindAll<Button>())
            foreach (var binding in button.Bindings)
            {
                var choice = new PressChoice(binding.Operation, binding.Argument);
                if (!choices.Contains(choice) && !leaveOut.Contains(binding.Operation))
                    choices.Add(choice);
            }
        return new PressDeck([.. choices]);
    }

    /// <summary>Operations among <paramref name="names"/> that no button of the scene is bound to.</summary>
    public static List<string> Unbound(Scene scene, IReadOnlyList<string> names)
    {
        var bound = scene.FindAll<Button>().SelectMany(b => b.Bindings).Select(b => b.Operation).ToHashSet(StringComparer.Ordinal);
        return [.. names.Where(n => !bound.Contains(n))];
    }

    /// <summary>Draws one operation by weight; false when the scene binds none.</summary>
    public bool TryDraw(Random random, out PressChoice choice)
    {
        choice = default;
        if (_choices.Length == 0 || _upTo[^1] <= 0)
            return false;
        double at = random.NextDouble() * _upTo[^1];
        // Each choice owns the span from the running total before it up to its own; a hit on an edge belongs to the next.
        int i = Array.BinarySearch(_upTo, at);
        i = i < 0 ? ~i : i + 1;
        choice = _choices[Math.Min(i, _choices.Length - 1)];
        return true;
    }
}
