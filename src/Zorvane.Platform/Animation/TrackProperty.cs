namespace Zorvane.Platform.Animation;

/// <summary>What a clip track drives on its target object.</summary>
public enum TrackProperty
{
    LocalPosition,

    /// <summary>A move away from where the object stood when the machine was bound, so one clip suits bodies of any size.</summary>
    LocalOffset,
    LocalRotation,
    LocalScale,
    AnchoredPosition,
    Alpha,
    Color,
    FillAmount,
}
