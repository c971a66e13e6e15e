using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>
/// The pause: the pause button (P, Escape with nothing to close, a pad's Start) or a window that lost its focus
/// suspends the game, and the menu offers to resume, the settings, the controls, or to quit to the desktop, asking
/// first when a bout is under way. The start screen's settings drawer opens the same settings card, paused too, and
/// backing out of it then resumes. It runs while the game stands still, as the menu is what is on screen then.
/// </summary>
public sealed class PauseMenu : Component
{
    private bool _settingsResume;

    public SceneObject PauseButton { get; set; } = null!;
    public SceneObject Menu { get; set; } = null!;
    public SceneObject Choices { get; set; } = null!;
    public SceneObject Controls { get; set; } = null!;
    public SceneObject Settings { get; set; } = null!;
    public SceneObject QuitCheck { get; set; } = null!;

    protected override bool RunsWhileSuspended => true;

    public void Pause()
    {
        Engine.IsPaused = true;
        Show(Choices);
    }

    public void Resume()
    {
        Engine.IsPaused = false;
        Menu.SetActive(false);
    }

    public void ShowControls() => Show(Controls);

    public void ShowSettings()
    {
        _settingsResume = false;
        Show(Settings);
    }

    /// <summary>From outside the pause: the game pauses under the card, and backing out resumes it.</summary>
    public void OpenSettings()
    {
        Engine.IsPaused = true;
        _settingsResume = true;
        Show(Settings);
    }

    public void CloseSettings()
    {
        if (_settingsResume)
            Resume();
        else
            Show(Choices);
    }

    public void BackToChoices() => Show(Choices);

    /// <summary>Mid-bout the player is asked first; anywhere else the game saves and closes at once.</summary>
    public void Quit()
    {
        if (SceneGame.Of(this) is { isGamePlaying: true })
            Show(QuitCheck);
        else
            Engine.RequestQuit();
    }

    public void QuitConfirmed() => Engine.RequestQuit();

    // A pause that came from the host (the window lost its focus) opens the menu too; the button hides while it is up.
    protected override void OnFrame()
    {
        if (Engine.IsPaused && !Menu.ActiveSelf)
            Show(Choices);
        if (PauseButton.ActiveSelf == Menu.ActiveSelf)
            PauseButton.SetActive(!Menu.ActiveSelf);
    }

    private void Show(SceneObject card)
    {
        Menu.SetActive(true);
        Choices.SetActive(card == Choices);
        Controls.SetActive(card == Controls);
        Settings.SetActive(card == Settings);
        QuitCheck.SetActive(card == QuitCheck);
    }
}
