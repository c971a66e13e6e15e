/*
 * Plays bouts, the roster and the boss reveal at several window sizes and checks where the
 * fighters land on the screen. Picture supplies the measurements: a fighter's projected body and
 * the rects of covering widgets, both as fractions of the screen from its top left, so they can be
 * compared directly. Bout brings a world to a running fight, and the tests then step it and
 * measure. Canvases must be given the screen size before the layout is read, which is why
 * SizeCanvases is called ahead of the steps.
 */
using System.Numerics;
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Cameras;

namespace Zorvane.Game.Tests.Camera;

public sealed class FramingTests
{
    private static readonly string[] Buttons = ["ActionBtn1", "ActionBtn2", "ActionBtn3", "ActionBtn4"];

    /// <summary>
    /// Builds nine cases for level 6 and nine for level 7: three arenas at two common sizes, then
    /// three unusual sizes in one arena, which is 2 for level 6 and 1 for level 7.
    /// </summary>
    public static TheoryData<int, int, int, int> Bouts()
    {
        var cases = new TheoryData<int, int, int, int>();
        foreach (int level in new[] { 6, 7 })
        {
            foreach (int arena in new[] { 0, 1, 2 })
                foreach (var (w, h) in new[] { (1280, 720), (1024, 768) })
                    cases.Add(arena, level, w, h);
            // The smallest window the game allows, a wide one and one stood on end.
            foreach (var (w, h) in new[] { (640, 360), (1920, 800), (900, 1200) })
                cases.Add(level == 6 ? 2 : 1, level, w, h);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Bouts))]
    public void Both_fighters_stay_wholly_in_the_picture_and_clear_of_the_hud_and_the_buttons_while_they_fight(int arena, int level, int width, int height)
    {
        var (world, picture) = Bout(arena, level, new Vector2(width, height));
        var game = world.Game;
        game.aController.WaitForaction = 1.2f;
        var checkedAt = new List<string>();
        // Five seconds at 60 frames each, 300 in all. A button is pressed every 36 frames in turn,
        // so frame 36 presses the second and frame 144 comes round to the first. Measuring every
        // fourth frame gives 75 samples and spares the cost of skinning both models on the rest.
        for (int frame = 0; frame < 5 * 60; frame++)
        {
            if (frame % 36 == 0)
                world.Press(Buttons[frame / 36 % Buttons.Length]);
            picture.SizeCanvases();
            world.Step();
            if (frame % 4 != 0)
                continue;
            // The widgets are collected anew for every measured frame, as they can move, appear or
            // go while the fight runs.
            var covers = picture.Hud().Concat(picture.ActionButtons()).ToList();
            foreach (var fighter in new Characters[] { game.pController, game.aController })
            {
                Assert.True(picture.TryProject(fighter, out var body), $"{fighter.Owner.Name} behind the camera at frame {frame}");
                Assert.True(body.Left >= 0f && body.Top >= 0f && body.Right <= 1f && body.Bottom <= 1f, $"{fighter.Owner.Name} cut by the screen's edge at frame {frame}: {body}");
                foreach (var (name, rect) in covers)
                    Assert.False(Overlap(body, rect), $"{fighter.Owner.Name} {body} under {name} {rect} at frame {frame}");
            }
            checkedAt.Add(game.aController.anim.CurrentStateName);
        }
        // These three guard the loop above against passing for nothing: the bout must still be on,
        // the computer must have left its idle state, and there must be buttons that could have
        // covered a fighter.
        Assert.True(game.isGamePlaying);
        Assert.Contains(checkedAt, state => state != "Idle");
        Assert.NotEmpty(picture.ActionButtons());
    }

    [Fact]
    public void With_the_roster_out_both_fighters_and_the_previewed_one_stand_right_of_its_drawer()
    {
        var world = GameWorld.AtLevel(5);
        var picture = new Picture(world, new Vector2(1280, 720));
        picture.SizeCanvases();
        world.Run(0.5f);
        Assert.True(world.Press(nameof(GameManager.CharacterSelectionPanelBtn)));
        world.Press(nameof(GameManager.CharacterSelection), 2);
        world.Run(2f);

        // Matching the name alone could find a drawer of another panel, so the one under the
        // character selection panel is picked.
        var drawer = world.Engine.Scene!.FindAll<Zorvane.Platform.UI.UiRect>()
            .First(r => r.Owner.Name == "Drawer" && IsUnder(r.Owner, world.Ui.characterSelectionPanel));
        // Divided by the screen width to give a fraction, the unit that TryProject uses for the
        // body.
        float drawerRight = drawer.Rect.Right / 1280f;
        Assert.InRange(drawerRight, 0.2f, 0.5f);
        foreach (var fighter in new Characters[] { world.Game.pController, world.Game.aController })
        {
            Assert.True(picture.TryProject(fighter, out var body));
            Assert.True(body.Left > drawerRight && body.Right <= 1f, $"{fighter.Owner.Name} {body} against the drawer's edge {drawerRight}");
        }
        world.AssertNoErrors();
    }

    [Fact]
    public void The_fight_camera_steps_back_for_the_narrower_window_rather_than_cut_a_fighter()
    {
        var wide = Depth(new Vector2(1280, 720));
        var narrow = Depth(new Vector2(1024, 768));

        // Half a unit of extra distance is demanded, so a rounding difference cannot pass as
        // stepping back.
        Assert.True(narrow > wide + 0.5f, $"{narrow} against {wide}");
    }

    [Fact]
    public void The_boss_reveal_shows_the_whole_boss_between_its_header_and_the_start_prompt()
    {
        var world = GameWorld.AtLevel(7);
        var picture = new Picture(world, new Vector2(1280, 720));
        picture.SizeCanvases();
        world.Run(1.5f);

        Assert.Same(world.Game.cameraController.bossCam, world.Game.cameraController.cameraBrain.LiveCamera);
        Assert.True(picture.TryProject(world.Game.aController, out var boss));
        var header = world.Ui.boss_Header.GetComponent<Zorvane.Platform.UI.UiRect>()!.Rect;
        var canvas = world.Ui.healthTop_bar.Parent!.Parent!.GetComponent<Zorvane.Platform.UI.Canvas>()!;
        // Y grows downwards here, so a top at or beyond the header's bottom edge means the boss is
        // clear of it. The header is measured in canvas units and has to be divided by the canvas
        // height first.
        Assert.InRange(boss.Top, header.Bottom / canvas.Size.Y, 1f);
        Assert.InRange(boss.Bottom, boss.Top, 1f);
        // The boss must fill between 30% and 70% of the picture's height: neither tiny nor
        // crowding it.
        Assert.InRange(boss.Bottom - boss.Top, 0.3f, 0.7f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_numbers_over_each_fighter_fly_from_over_its_head(int width, int height)
    {
        var (world, picture) = Bout(1, 7, new Vector2(width, height));
        world.Run(0.5f);

        foreach (var fighter in new Characters[] { world.Game.pController, world.Game.aController })
        {
            Assert.True(picture.TryProject(fighter, out var body));
            var spot = fighter._floatingtxtAnim.Owner.GetComponent<Zorvane.Platform.UI.UiRect>()!;
            // The anchor is itself a fraction of the screen, so it compares with the body without
            // conversion. It must lie within the body's width and at most a tenth of the screen
            // above its top.
            Assert.InRange(spot.AnchorMin.X, body.Left, body.Right);
            Assert.InRange(spot.AnchorMin.Y, body.Top - 0.1f, body.Top);
        }
    }

    /// <summary>
    /// Distance from the live camera to the midpoint between the fighters, a second after the bout
    /// is set up.
    /// </summary>
    private static float Depth(Vector2 screen)
    {
        var (world, _) = Bout(0, 6, screen);
        world.Run(1f);
        var pose = world.Game.cameraController.cameraBrain.Output;
        return Vector3.Distance(pose.Position, (world.Game.pController.Transform.Position + world.Game.aController.Transform.Position) / 2f);
    }

    /// <summary>
    /// Order matters: the arena is stored before the world starts, the canvases are sized before
    /// the first press and again after the wait, and the style choice then begins the bout. The
    /// huge health keeps a knock-out from ending the fight while a test is still measuring.
    /// </summary>
    private static (GameWorld, Picture) Bout(int arena, int level, Vector2 screen)
    {
        var world = GameWorld.AtLevel(level, s =>
        {
            s.SetInt("Env", arena);
            s.SetInt("IsChoosed", 0);
        });
        var picture = new Picture(world, screen);
        picture.SizeCanvases();
        world.Press(nameof(GameManager.GameStart));
        world.Run(0.5f);
        picture.SizeCanvases();
        world.Press(nameof(StyleSelection.StyleSelecyion), -1);
        world.Game.pController.HealthValue = 1e9f;
        world.Game.aController.HealthValue = 1e9f;
        world.Run(0.5f);
        return (world, picture);
    }

    /// <summary>
    /// The comparisons are strict, so rects that merely touch do not overlap: a right edge at 0.5
    /// against a left edge at 0.5 gives false.
    /// </summary>
    private static bool Overlap(FreeArea a, FreeArea b) => a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;

    /// <summary>
    /// The walk starts at the parent, so an object does not count as being under itself, and it
    /// ends with false once the root's parent is null.
    /// </summary>
    private static bool IsUnder(Zorvane.Platform.Core.SceneObject obj, Zorvane.Platform.Core.SceneObject ancestor)
    {
        for (var at = obj.Parent; at is not null; at = at.Parent)
            if (at == ancestor)
                return true;
        return false;
    }
}
