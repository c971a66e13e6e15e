using Zorvane;
using Zorvane.Platform.Core;

/// <summary>Marks a card scroll as pending the moment its panel shows, so a player who leaves before claiming sees it again.</summary>
public sealed class ScrollStyleselection : Component
{
    protected override void OnEnabled()
    {
        var game = GameManager.Instance!;
        if (!game.isChoosed)
            game.isChoosed = true;
    }
}
