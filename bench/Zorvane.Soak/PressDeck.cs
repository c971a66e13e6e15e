using Zorvane.Platform.Automation;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Soak;

/// <summary>
/// Every operation the scene's buttons are bound to, each with its weight and its buttons. Presses are drawn among
/// the operations a tap could reach at that moment, as a player presses what is on screen.
/// </summary>
internal sealed class PressDeck
{
    private readonly PressChoice[] _choices;
    private readonly Button[][] _buttons;
    private readonly double[] _upTo;

    private PressDeck(PressChoice[] choices, Button[][] buttons)
    {
        _choices = choices;
        _buttons = buttons;
        _upTo = new double[choices.Length];
    }

    /// <summary>The distinct bindings of every button in the scene, active or not, in the order the scene built them, less those left out.</summary>
    public static PressDeck From(Scene scene, IReadOnlyList<string> leaveOut)
    {
        var choices = new List<PressChoice>();
        var buttons = new List<List<Button>>();
        foreach (var button in scene.FindAll<Button>())
            foreach (var binding in button.Bindings)
            {
                var choice = new PressChoice(binding.Operation, binding.Argument);
                if (leaveOut.Contains(binding.Operation))
                    continue;
                int at = choices.IndexOf(choice);
                if (at < 0)
                {
                    choices.Add(choice);
                    buttons.Add([]);
                    at = choices.Count - 1;
                }
                buttons[at].Add(button);
            }
        return new PressDeck([.. choices], [.. buttons.Select(b => b.ToArray())]);
    }

    /// <summary>Operations among <paramref name="names"/> that no button of the scene is bound to.</summary>
    public static List<string> Unbound(Scene scene, IReadOnlyList<string> names)
    {
        var bound = scene.FindAll<Button>().SelectMany(b => b.Bindings).Select(b => b.Operation).ToHashSet(StringComparer.Ordinal);
        return [.. names.Where(n => !bound.Contains(n))];
    }

    // A loop, not Array.Exists with a method group: that would make a delegate for every choice of every press.
    private static bool AnyReachable(Button[] buttons, CanvasStack canvases)
    {
        foreach (var button in buttons)
            if (canvases.CanPress(button))
                return true;
        return false;
    }

    /// <summary>Draws one operation by weight among those a tap could reach now (or among all, blind); false when there is none.</summary>
    public bool TryDraw(Random random, CanvasStack canvases, bool blind, out PressChoice choice)
    {
        choice = default;
        double total = 0;
        for (int i = 0; i < _choices.Length; i++)
        {
            if (blind || AnyReachable(_buttons[i], canvases))
                total += PressWeights.Of(_choices[i].Operation, _choices[i].Argument);
            _upTo[i] = total;
        }
        if (_choices.Length == 0 || _upTo[^1] <= 0)
            return false;
        double at = random.NextDouble() * _upTo[^1];
        // Each reachable choice owns the span from the running total before it up to its own; unreachable ones own none.
        int pick = 0;
        while (pick < _choices.Length - 1 && _upTo[pick] <= at)
            pick++;
        choice = _choices[pick];
        return true;
    }
}
