namespace Zorvane.Platform.Services;

/// <summary>Progression analytics: where a player starts, wins and loses.</summary>
public interface IAnalytics
{
    void Initialize();
    void ProgressionEvent(ProgressionStatus status, string progression);
}
