/*
 * Checks what stands still and what goes on while an advert or a pause suspends the engine. The
 * constructor builds a scene with one ordinary hook and one that runs while suspended, starts the
 * adverts and attaches a sequence to the ordinary hook. Each test then takes a snapshot of the
 * clock and counters, steps frames through TestWorld and compares. xUnit makes a new instance for
 * each test, so the counters start at zero every time.
 */
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Core;

/// <summary>A full-screen advert suspends the game: game time and everything driven by it stand still, real time goes on.</summary>
public sealed class SuspensionTests
{
    private readonly Engine _engine;
    private readonly HouseAdvertising _ads;
    private int _gameFrames;
    private int _overlayFrames;
    private int _sequenceSteps;

    public SuspensionTests()
    {
        _engine = TestWorld.Load(scene =>
        {
            scene.CreateObject("Game").AddComponent<FrameHook>().Each = () => _gameFrames++;
            scene.CreateObject("Overlay").AddComponent<SuspendedHook>().Each = () => _overlayFrames++;
        });
        _ads = (HouseAdvertising)_engine.Ads;
        _ads.Initialize("", [AdUnit.RewardedVideo]);
        _engine.Run(2);
        // The sequence belongs to the ordinary hook, so it should stop and resume together with
        // that hook's frames.
        _engine.Scene!.FindAll<FrameHook>().First().StartSequence(CountFrames());
    }

    [Fact]
    public void While_an_advert_shows_game_time_frames_and_sequences_stand_still_and_resume_where_they_stood()
    {
        _engine.Run(2);
        // The tuple copies the values, so later frames can't change the snapshot.
        var before = (_engine.Clock.Time, _gameFrames, _sequenceSteps, _overlayFrames);
        double realBefore = _engine.Clock.UnscaledTime;

        _ads.ShowRewardedVideo();
        _engine.Run(8);

        Assert.True(_engine.IsSuspended);
        Assert.True(_engine.Audio.IsSilent);
        Assert.Equal((before.Time, before._gameFrames, before._sequenceSteps), (_engine.Clock.Time, _gameFrames, _sequenceSteps));
        Assert.Equal(before._overlayFrames + 8, _overlayFrames);
        // Real time moves on by 8 × 1/16 = 0.5 s although game time hasn't moved.
        Assert.Equal(realBefore + 8 * TestWorld.Tick, _engine.Clock.UnscaledTime, 6);

        _ads.Skip();
        _engine.Run(1);

        Assert.False(_engine.IsSuspended);
        Assert.False(_engine.Audio.IsSilent);
        // Exactly one tick is added after the skip: the eight suspended frames must not be caught
        // up.
        Assert.Equal((before.Time + TestWorld.Tick, before._gameFrames + 1, before._sequenceSteps + 1), (_engine.Clock.Time, _gameFrames, _sequenceSteps));
    }

    [Fact]
    public void A_paused_game_stands_still_with_its_advert_and_resumes_exactly_where_it_stood()
    {
        _ads.ShowRewardedVideo();
        _engine.Run(4);
        var before = (_engine.Clock.Time, _gameFrames, _sequenceSteps, _ads.ShownFor);

        _engine.IsPaused = true;
        // These 200 frames make 12.5 s of stepped time, yet a pause must hold back even the
        // advert's own ShownFor.
        _engine.Run(200);

        Assert.True(_engine.IsSuspended);
        Assert.Equal(before, (_engine.Clock.Time, _gameFrames, _sequenceSteps, _ads.ShownFor));
        _engine.IsPaused = false;
        _ads.Skip();
        _engine.Run(1);
        Assert.Equal((before.Time + TestWorld.Tick, before._gameFrames + 1), (_engine.Clock.Time, _gameFrames));
    }

    [Fact]
    public void Shown_while_suspended_only_what_runs_suspended_starts_and_runs_the_rest_waits_for_the_resume()
    {
        _engine.IsPaused = true;
        _engine.Run(1);
        int menuFrames = 0, gameFrames = 0;
        _engine.Scene!.CreateObject("Menu").AddComponent<SuspendedHook>().Each = () => menuFrames++;
        _engine.Scene!.CreateObject("Late").AddComponent<FrameHook>().Each = () => gameFrames++;

        _engine.Run(3);
        Assert.Equal((3, 0), (menuFrames, gameFrames));

        _engine.IsPaused = false;
        _engine.Run(2);
        // The menu hook has run 3 + 2 frames, the late one only the 2 since the resume.
        Assert.Equal((5, 2), (menuFrames, gameFrames));
    }

    private IEnumerator<Wait> CountFrames()
    {
        while (true)
        {
            // Yielding before counting means that a step is counted only once a frame's wait is
            // over.
            yield return Wait.Frame;
            _sequenceSteps++;
        }
    }
}
