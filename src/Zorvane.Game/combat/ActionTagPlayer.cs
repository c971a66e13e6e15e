namespace Zorvane;

/// <summary>The kind of an action; its names are also shown as attack names.</summary>
public enum ActionTagPlayer
{
    None = 0,
    WindMill = 1,
    Punch = 2,
    Kick = 3,
    HighKick = 4,
    Defend = 5,
    Light = 6,
    FireBall = 7,
    MoveBack = 8,
    Combo = 9,
    Spikes = 10,
    Tornado = 11,
    Knife = 12,
}
