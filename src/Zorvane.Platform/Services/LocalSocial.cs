namespace Zorvane.Platform.Services;

/// <summary>Stands in for the social platform on the desktop: it records the calls and nothing leaves the machine.</summary>
public sealed class LocalSocial : ISocial
{
    public bool IsInitialized { get; private set; }
    public int Activations { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void ActivateApp()
    {
        if (IsInitialized)
            Activations++;
    }
}
