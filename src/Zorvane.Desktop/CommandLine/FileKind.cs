namespace Zorvane.Desktop.CommandLine;

/// <summary>What sort of thing a path names, as the file system says.</summary>
internal enum FileKind
{
    Regular,
    Directory,
    CharacterDevice,
    BlockDevice,
    Fifo,
    Socket,
    Other,
}
