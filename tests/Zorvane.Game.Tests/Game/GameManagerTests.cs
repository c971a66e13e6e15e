/*
 * Checks what the game manager decides for a scene: arena, opening panel, bound attacks, reports,
 * the end of a bout, the computer's material, style count and icons. Stored values are seeded
 * through the callback before the scene loads, because many of these choices are made while
 * loading. The tests then press buttons or call the manager directly, run the world and read the
 * manager, the interface and the recorded analytics events.
 */
using Zorvane.Authoring;
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.Services;

namespace Zorvane.Game.Tests.Game;

public sealed class GameManagerTests
{
    /// <summary>
    /// Levels 8 and 16 are multiples of eight and move the stored arena on by one, 0 to 1 and 1 to
    /// 2; levels 7 and 1 leave it as stored.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 1)]
    [InlineData(16, 1, 2)]
    [InlineData(7, 1, 1)]
    [InlineData(1, 0, 0)]
    public void The_arena_advances_on_every_load_at_a_multiple_of_eight(int level, int env, int expected)
    {
        var world = GameWorld.AtLevel(level, s => s.SetInt("Env", env));

        Assert.Equal(expected, world.Game.EnvValue);
        Assert.True(world.Game.env_Obj[expected].ActiveSelf);
        // Exactly one arena may be active, or two would stand in each other.
        Assert.Single(world.Game.env_Obj, a => a.ActiveSelf);
    }

    [Fact]
    public void The_arena_wraps_past_the_last_one_and_a_reload_advances_it_again()
    {
        // A stored 99 lies beyond the last arena and comes out as 0. Level 16 is still a multiple
        // of eight after the reload, so the arena then goes from 0 to 1.
        var world = GameWorld.AtLevel(16, s => s.SetInt("Env", 99));
        Assert.Equal(0, world.Game.EnvValue);

        world.Game.GameScene();
        world.Step();

        Assert.Equal(1, world.Game.EnvValue);
        world.AssertNoErrors();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(12)]
    public void Every_scene_start_reports_stage1(int level)
    {
        var world = GameWorld.AtLevel(level);

        // The start report does not carry the level: levels 1, 6 and 12 each give "stage1". The
        // report at the end of a bout does name the real level.
        Assert.Equal([(ProgressionStatus.Start, "stage1")], world.Analytics.Events);
    }

    /// <summary>
    /// The card scroll needs both a pending flag and a high enough level: level 5 with the flag
    /// opens it, while level 4 with the flag and level 5 without it get the start panel.
    /// </summary>
    [Theory]
    [InlineData(1, false, true, false)]
    [InlineData(4, true, true, false)]
    [InlineData(5, true, false, true)]
    [InlineData(5, false, true, false)]
    public void The_opening_panel_depends_on_the_level_and_a_pending_card_scroll(int level, bool pending, bool startPanel, bool scroll)
    {
        var world = GameWorld.AtLevel(level, s => s.SetInt("IsChoosed", pending ? 1 : 0));

        Assert.Equal(startPanel, world.Ui.startingGamePanel.IsOpen);
        Assert.Equal(scroll, world.Ui.styleScrollPanel.IsOpen);
        Assert.Equal(scroll, world.Game.isStartingPart);
        Assert.False(world.Ui.starting_StyleSelection.IsOpen);
    }

    [Fact]
    public void The_first_levels_bind_the_custom_style_and_the_tap_never_starts_the_computer()
    {
        var world = GameWorld.AtLevel(1);
        var custom = world.Game.CustomStyle.attack.Select(a => a._attacktag);
        Assert.Equal(custom, world.Game.attackTag);
        Assert.Equal([ActionTagPlayer.Punch, ActionTagPlayer.Kick], custom.Take(2));

        Assert.True(world.Press(nameof(GameManager.GameStart)));
        world.Run(0.5f);

        // The tap closes the start panel and shows the buttons, but the bout does not count as
        // playing, which keeps the computer idle on a first level.
        Assert.False(world.Game.isGamePlaying);
        Assert.False(world.Ui.startingGamePanel.IsOpen);
        Assert.True(world.Ui.ActionBtnPanel.IsOpen);
        // Only the first of these two buttons is offered at this point.
        Assert.True(world.Ui._actionBtns[0].actionBtn.Owner.ActiveSelf);
        Assert.False(world.Ui._actionBtns[1].actionBtn.Owner.ActiveSelf);
        world.AssertNoErrors();
    }

    [Fact]
    public void From_level_three_the_tap_opens_the_style_choice_and_the_default_style_starts_the_bout()
    {
        var world = GameWorld.AtLevel(3);

        world.Press(nameof(GameManager.GameStart));
        world.Run(0.5f);
        Assert.True(world.Ui.starting_StyleSelection.IsOpen);
        Assert.True(world.Ui._powerUpgrade.IsOpen && world.Ui._healthUpgrade.IsOpen);
        Assert.Equal("500", world.Ui.healthPricetxt.Text);
        Assert.False(world.Ui._healthInactive.Interactable);

        // The -1 is no index into the styles: it is the value carried by the button for the
        // default style.
        Assert.True(world.Press(nameof(StyleSelection.StyleSelecyion), -1));

        Assert.True(world.Game.isGamePlaying);
        Assert.All(world.Ui._actionBtns, b => Assert.True(b.actionBtn.Owner.ActiveSelf));
        world.AssertNoErrors();
    }

    /// <summary>
    /// The result follows from the health left: 150 against 100 is a win, and 50 against 50 counts
    /// as a defeat.
    /// </summary>
    [Theory]
    [InlineData(12, 150f, 100f, ProgressionStatus.Complete, true)]
    [InlineData(3, 50f, 50f, ProgressionStatus.Fail, false)]
    public void The_end_of_a_bout_slows_time_for_a_second_then_reports_and_opens_the_screen(int level, float player, float computer, ProgressionStatus status, bool won)
    {
        var world = GameWorld.AtLevel(level);
        var clock = world.Engine.Clock;
        // Read before the effect starts, because slow motion changes the fixed step and it must
        // return to this very value.
        float step = clock.FixedDeltaTime;
        world.Game.pController.HealthValue = player;
        world.Game.aController.HealthValue = computer;

        world.Game.SlowMotionEffect(true);
        world.Step();
        // Time scale and fixed step are divided by the same factor, so the number of fixed steps
        // per real second stays the same. With a factor of 4, the scale would be 0.25 and each
        // step a quarter as long.
        Assert.Equal(1f / Tuning.Pace.SlowMotion, clock.TimeScale, 5);
        Assert.Equal(step / Tuning.Pace.SlowMotion, clock.FixedDeltaTime, 6);

        // Just past the one second of slow motion, when both values must be back exactly.
        world.Run(1.1f);
        Assert.Equal(1f, clock.TimeScale);
        Assert.Equal(step, clock.FixedDeltaTime);
        world.Run(0.3f);
        // The result is the newest event, since the scene has already reported its start.
        Assert.Equal((status, $"stage{level}"), world.Analytics.Events[^1]);

        // Brings the total to about 4 s after the bout ended, by which time the screen for the
        // result must be open.
        world.Run(2.6f);
        Assert.Equal(won, world.Ui.EndPanel.IsOpen);
        Assert.Equal(!won, world.Ui.LevelFailedPanel.IsOpen);
        world.AssertNoErrors();
    }

    [Fact]
    public void A_computer_model_named_like_the_players_gets_the_mirror_material()
    {
        var probe = GameWorld.Start();
        string playerModel = probe.Game.pController._playerMesh[0].Name;
        // The player and the computer keep separate model lists, so the twin is looked up by name
        // and its index in the computer's list is stored as the selected enemy.
        int twin = probe.Game.aController._playerMesh.FindIndex(m => m.Name == playerModel);
        Assert.True(twin >= 0);

        var mirror = GameWorld.AtLevel(3, s => s.SetInt("SelectedEnemy", twin));
        Assert.Same(mirror.Game.aController.d_material, Material(mirror));

        var normal = GameWorld.AtLevel(3);
        Assert.Same(normal.Game.aController.m_material, Material(normal));
    }

    [Fact]
    public void The_won_style_count_is_cumulative_within_a_scene()
    {
        var world = GameWorld.Start(s =>
        {
            foreach (int i in new[] { 0, 2, 3 })
                s.SetInt("isSelected" + i, 1);
        });

        // Each call counts the selected styles again on top of the last total: three styles give
        // 3, then 3 + 3 = 6. A caller who wants the plain number has to take it from the first
        // call in a scene.
        Assert.Equal(3, world.Game.GetIndex());
        Assert.Equal(6, world.Game.GetIndex());
    }

    [Fact]
    public void Icons_are_found_by_substring_with_the_first_icon_as_fallback()
    {
        var game = GameWorld.Start().Game;
        string name = game.aController._playerMesh[1].Name;

        Assert.Contains(name, game.getIcon(name)!.Name, StringComparison.Ordinal);
        // A name that no icon contains still gives an icon, the first one, instead of null.
        Assert.Same(game.getIcon("Nobody-At-All"), game.getIcon(""));
    }

    private static Material? Material(GameWorld world) =>
        world.Game.aController.characterObj!.GetComponentInChildren<SkinnedMeshRenderer>()!.Material;
}
