namespace Zorvane.Platform.Services;

/// <summary>The social platform: initialise, ask whether that is done, and report the app as activated.</summary>
public interface ISocial
{
    void Initialize();
    bool IsInitialized { get; }
    void ActivateApp();
}
