/*
 * Exercises timed press scripts: text is parsed into entries, which are checked against a scene's
 * controls or played by a ScriptRunner, and the outcome is read from the stage's list of presses
 * and its log. xUnit creates a new instance for each test case, so the constructor gives every
 * case its own stage, and neither presses nor clock time carry over. Playing goes frame by frame:
 * the world advances first, then the runner presses what has come due by the clock's new time.
 */
using Microsoft.Extensions.Logging;
using Zorvane.Platform.Automation;
using Zorvane.Platform.Core;
using Zorvane.Platform.Tests.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Tests.Automation;

public sealed class ScriptRunnerTests
{
    private readonly ControlsStage _stage;

    public ScriptRunnerTests()
    {
        _stage = new ControlsStage(s =>
        {
            s.Button(s.Hud, "Go", null, -400f, 0f);
            s.Button(s.Hud, "Pick", -1, -200f, 0f);
            s.Button(s.Hud, "Pick", 2, 0f, 0f);
            s.Button(s.Hud, "Covered", null, 200f, 0f);
            // Sits at the position of "Covered" and is added after it, so a tap there does not
            // reach the button.
            s.Panel(s.Hud, 200f, 0f, 200f, 100f);
            s.Button(s.Hud, "Later", null, 400f, 0f).Owner.SetActive(false);
            s.Button(s.Hud, "Locked", null, -400f, 200f).Interactable = false;
            s.Button(s.Hud, "UnderPopup", null, 0f, 200f);
            // Covers "UnderPopup" from the popup layer, while the panel above covers its button
            // from within the HUD layer.
            s.Panel(s.Popup, 0f, 200f, 300f, 150f);
        });
    }

    [Fact]
    public void Check_accepts_every_bound_operation_even_on_an_inactive_control_and_names_the_lines_of_the_rest()
    {
        var entries = Parse("1 Go\n2 Pick(-1)\n3 Later\n4 Nope\n5 Pick(3)\n6 Pick\n");

        var errors = ScriptRunner.Check(entries, _stage.Scene);

        Assert.Equal([4, 5, 6], errors.Select(e => e.Line));
        Assert.All(errors, e => Assert.Equal("t.txt", e.File));
        Assert.Contains("Pick(3)", errors[1].Message, StringComparison.Ordinal);
    }

    // The stage has already run one frame of 1/16 s, so the runner's first frame ends at 0.125 s.
    [Theory]
    [InlineData(0.0, 0.125)]
    [InlineData(0.5, 0.5)]
    [InlineData(0.51, 0.5625)]
    public void An_entry_presses_its_control_once_in_the_first_frame_that_reaches_its_time(double seconds, double pressedAt)
    {
        var runner = new ScriptRunner(Parse(FormattableString.Invariant($"{seconds} Go")));
        // Frames last 1/16 s, which binary fractions hold exactly, so the times can be compared
        // without a tolerance: 0.5 is reached by frame end 8/16, while 0.51 has to wait for 9/16 =
        // 0.5625.
        var pressTimes = new List<double>();

        for (int f = 0; f < 20; f++)
        {
            int before = _stage.Presses.Count;
            Frame(runner);
            if (_stage.Presses.Count > before)
                pressTimes.Add(_stage.Engine.Clock.UnscaledTime);
        }

        Assert.Equal([pressedAt], pressTimes);
        Assert.Equal(0, runner.Remaining);
    }

    [Fact]
    public void Entries_falling_due_in_the_same_frame_are_pressed_in_file_order()
    {
        // The 0.3 entry falls due at 0.3125 s, ahead of the line before it; the three entries at 1
        // s share a frame and keep their order in the text.
        var runner = new ScriptRunner(Parse("1 Pick(2)\n0.3 Go\n1 Pick(-1)\n1 Go\n"));

        for (int f = 0; f < 20; f++)
            Frame(runner);

        Assert.Equal(["Go", "Pick(2)", "Pick(-1)", "Go"], _stage.Presses);
    }

    [Fact]
    public void Due_entries_press_in_file_order_behind_two_hundred_thousand_that_wait()
    {
        // Waiting entries stand both before and between the due ones, so neither their number nor
        // their place may hold back or reorder the five presses.
        string waiting = string.Concat(Enumerable.Repeat("5000 Go\n", 100_000));
        var runner = new ScriptRunner(Parse(waiting + "0.5 Pick(2)\n0.2 Go\n" + waiting + "0.5 Pick(-1)\n0.5 Go\n0.5 Pick(2)\n"));

        for (int f = 0; f < 20; f++)
            Frame(runner);

        Assert.Equal(["Go", "Pick(2)", "Pick(-1)", "Go", "Pick(2)"], _stage.Presses);
        Assert.Equal(200_000, runner.Remaining);
    }

    [Fact]
    public void Entries_of_different_times_falling_due_in_one_frame_are_pressed_earliest_first()
    {
        // Frames end at 0.4375 s and 0.5 s, so all four times fall between two frames. Time
        // decides first, 0.45 before 0.46 before 0.47, and the text order settles the tie at 0.47.
        var runner = new ScriptRunner(Parse("0.47 Pick(2)\n0.45 Go\n0.47 Pick(-1)\n0.46 Go\n"));

        for (int f = 0; f < 10; f++)
        {
            int before = _stage.Presses.Count;
            Frame(runner);
            Assert.True(_stage.Presses.Count == before || _stage.Presses.Count == 4, "all four fall due in the frame that reaches 0.5 s");
        }

        Assert.Equal(["Go", "Go", "Pick(2)", "Pick(-1)"], _stage.Presses);
    }

    [Fact]
    public void Check_names_only_the_first_ten_unbound_lines_and_counts_the_rest_with_long_names_cut_short()
    {
        var entries = Parse($"1 Go\n2 {new string('N', 1 << 20)}\n" + string.Concat(Enumerable.Repeat("3 Go\n4 Nope\n", 100_000)));

        var errors = ScriptRunner.Check(entries, _stage.Scene);

        Assert.Equal([2, 4, 6, 8, 10, 12, 14, 16, 18, 20, 0], errors.Select(e => e.Line));
        Assert.Equal($"no control of the scene is bound to {new string('N', 60)}…", errors[0].Message);
        Assert.Equal("t.txt: … and 99991 more errors", errors[^1].ToString());
    }

    [Theory]
    [InlineData("Covered")]
    [InlineData("UnderPopup")]
    [InlineData("Later")]
    [InlineData("Locked")]
    public void A_control_that_cannot_be_tapped_at_its_time_is_skipped_with_a_log_line(string operation)
    {
        var runner = new ScriptRunner(Parse($"# {operation} first\n0.1 {operation}\n"));

        for (int f = 0; f < 4; f++)
            Frame(runner);

        Assert.Empty(_stage.Presses);
        var warning = Assert.Single(_stage.Log.Lines, l => l.Level == LogLevel.Warning);
        Assert.Contains($"t.txt:2: no visible, interactable control for {operation}", warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_control_that_appears_later_is_pressed_when_its_entry_comes()
    {
        var later = _stage.Scene.FindAll<Button>().Single(b => b.IsBoundTo("Later", null));
        var runner = new ScriptRunner(Parse("0.5 Later\n"));
        Frame(runner);

        later.Owner.SetActive(true);
        for (int f = 0; f < 10; f++)
            Frame(runner);

        Assert.Equal(["Later"], _stage.Presses);
    }

    private void Frame(ScriptRunner runner)
    {
        // The world must advance before PressDue, which compares entry times with the clock; the
        // other way round each press would come a frame later.
        _stage.World.Frame(TestWorld.Tick);
        runner.PressDue(_stage.Engine, _stage.World.Input);
    }

    private static IReadOnlyList<ScriptEntry> Parse(string text)
    {
        var result = ScriptParser.Parse(text, "t.txt");
        // Fails here with the parser's own messages, so a typing error in a test's script is not
        // mistaken for a fault in playing it.
        Assert.True(result.Succeeded, string.Join("\n", result.Errors));
        return result.Entries;
    }
}
