using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Core;

/// <summary>The three ways a component stops (or starts) being live, named as the test tables name them.</summary>
internal static class LiveSwitch
{
    /// <summary>Flips the component's own object ("own flag"), the given parent ("parent flag") or the component itself ("component flag").</summary>
    public static void Set(string how, SceneObject parent, Component component, bool on)
    {
        switch (how)
        {
            case "own flag":
                component.Owner.SetActive(on);
                break;
            case "parent flag":
                parent.SetActive(on);
                break;
            case "component flag":
                component.IsEnabled = on;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(how), how, "Not a way to switch a component.");
        }
    }
}
