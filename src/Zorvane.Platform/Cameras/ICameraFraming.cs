namespace Zorvane.Platform.Cameras;

/// <summary>Composes a virtual camera's shot: given the pose the camera holds, the pose it shows.</summary>
public interface ICameraFraming
{
    CameraPose Frame(in CameraPose held);
}
