using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Storage;

namespace Zorvane.Game.Tests.StoredValues;

/// <summary>
/// The advert countdowns run in memory and reach the store as each whole second passes, so a crash loses under a
/// second of countdown without a write every frame; when the game stands still or the scene ends the store has all of it.
/// </summary>
public sealed class AdvertCountdownTests
{
    public static TheoryData<string, Action<IPreferenceStore>> Countdowns => new()
    {
        { "RemainingTime", _ => { } },
        { "LongTimer", s => { s.SetInt("isLongTimeRunning", 1); s.SetFloat("LongTimer", 30f); } },
    };

    [Theory]
    [MemberData(nameof(Countdowns))]
    public void The_store_hears_of_a_countdown_once_a_second_and_never_lags_it_by_a_second(string key, Action<IPreferenceStore> prepare)
    {
        var world = GameWorld.AtLevel(6, prepare);
        float start = Countdown(key);
        var writes = new HashSet<float>();
        for (int frame = 0; frame < 210; frame++)
        {
            world.Step();
            float stored = world.Store.GetFloat(key, float.NaN);
            writes.Add(stored);
            Assert.InRange(stored - Countdown(key), 0f, 1f);
        }

        Assert.InRange(start - Countdown(key), 3.4f, 3.6f);
        Assert.InRange(writes.Count, 3, 5);
    }

    [Theory]
    [MemberData(nameof(Countdowns))]
    public void A_pause_and_the_end_of_the_scene_store_the_countdown_as_it_stands(string key, Action<IPreferenceStore> prepare)
    {
        var world = GameWorld.AtLevel(6, prepare);
        world.Run(1.3f);
        world.Engine.IsPaused = true;
        world.Step();
        Assert.Equal(Countdown(key), world.Store.GetFloat(key, float.NaN));

        world.Engine.IsPaused = false;
        world.Run(0.4f);
        float left = Countdown(key);
        world.World.Close();

        Assert.Equal(left, world.Store.GetFloat(key, float.NaN));
    }

    [Fact]
    public void A_store_emptied_as_the_campaign_starts_over_restarts_the_countdown_from_its_full_length()
    {
        var world = GameWorld.AtLevel(6);
        world.Run(5f);
        world.Store.DeleteAll();
        world.Step();

        Assert.InRange(AdsController.Instance!.RemainingTimer, 39.9f, 40f);
    }

    private static float Countdown(string key) =>
        key == "RemainingTime" ? AdsController.Instance!.RemainingTimer : AdsController.Instance!.longTimer;
}
