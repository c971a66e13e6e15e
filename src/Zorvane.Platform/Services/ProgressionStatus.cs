/*
 * The stages of progression, whose member names become the analytics file's status text.
 */
namespace Zorvane.Platform.Services;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
