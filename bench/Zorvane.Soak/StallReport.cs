using System.Globalization;

namespace Zorvane.Soak;

/// <summary>What was on screen when a seed stalled: the facts a developer needs to find what failed to end the bout or screen.</summary>
/// <param name="At">Game time at which the stall was declared.</param>
/// <param name="LastLoadAt">Game time of the last scene load, when the stuck screen began.</param>
/// <param name="HasGame">Whether a live game manager was there to read the bout from.</param>
/// <param name="LastPresses">The last presses that reached a control, oldest first, with their game times.</param>
internal sealed record StallReport(
    double At,
    double LastLoadAt,
    int Level,
    IReadOnlyList<string> OpenPanels,
    bool HasGame,
    bool IsGameEnd,
    bool IsGamePlaying,
    float PlayerHealth,
    string PlayerState,
    float PlayerStateTime,
    float ComputerHealth,
    string ComputerState,
    float ComputerStateTime,
    float TimeScale,
    string Advert,
    IReadOnlyList<string> Tappable,
    IReadOnlyList<string> LastPresses)
{
    public string Describe()
    {
        var bout = HasGame
            ? string.Create(CultureInfo.InvariantCulture,
                $"isGameEnd {IsGameEnd}, isGamePlaying {IsGamePlaying}; player health {PlayerHealth:0.#} in '{PlayerState}' (normalised time {PlayerStateTime:0.00}), computer health {ComputerHealth:0.#} in '{ComputerState}' (normalised time {ComputerStateTime:0.00})")
            : "no live game manager";
        return string.Create(CultureInfo.InvariantCulture,
            $"stalled at {At:0} s on level {Level}, no scene load since {LastLoadAt:0.0} s: panels open [{string.Join(", ", OpenPanels)}]; {bout}; time scale {TimeScale:0.###}; advert {Advert}; tappable [{string.Join(", ", Tappable)}]; last presses taken [{string.Join(", ", LastPresses)}]");
    }
}
