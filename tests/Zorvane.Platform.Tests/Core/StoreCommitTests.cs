/*
 * Checks that an engine survives a preference store whose commits throw: the frames go on and each
 * run of failures is logged as one error. The test steps a world built on FailingStore, which
 * keeps values in memory and fails only in Commit, while CountingLogger counts the entries at
 * error level. Flipping Broken between frames splits the failures into two runs.
 */
using Microsoft.Extensions.Logging;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Core;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;

namespace Zorvane.Platform.Tests.Core;

public sealed class StoreCommitTests
{
    [Fact]
    public void A_store_that_cannot_commit_is_reported_once_and_the_frames_go_on()
    {
        var store = new FailingStore();
        var log = new CountingLogger();
        // Options given here replace TestWorld's defaults as a whole, so its seed and in-memory
        // analytics don't apply.
        var engine = TestWorld.Create(_ => { }, new WorldOptions { Store = store, Log = log, Ads = new HouseAdvertising(log) }).Engine;

        for (int i = 0; i < 5; i++)
            engine.Frame(1f / 60f);
        // One good commit ends the first run of failures, so the next failure must be reported
        // anew: 5 + 1 + 1 frames, 2 errors.
        store.Broken = false;
        engine.Frame(1f / 60f);
        store.Broken = true;
        engine.Frame(1f / 60f);

        Assert.Equal(7, engine.Clock.FrameCount);
        Assert.Equal(2, log.Errors);
    }

    private sealed class FailingStore : IPreferenceStore
    {
        private readonly MemoryPreferenceStore _values = new();

        public bool Broken { get; set; } = true;

        public int GetInt(string key, int defaultValue) => _values.GetInt(key, defaultValue);
        public float GetFloat(string key, float defaultValue) => _values.GetFloat(key, defaultValue);
        public void SetInt(string key, int value) => _values.SetInt(key, value);
        public void SetFloat(string key, float value) => _values.SetFloat(key, value);
        public bool HasKey(string key) => _values.HasKey(key);
        public void DeleteAll() => _values.DeleteAll();
        public IReadOnlyList<StoredEntry> Entries() => _values.Entries();

        public void Commit()
        {
            // An IOException stands for a full disk; reads and writes still work.
            if (Broken)
                throw new IOException("disk full");
        }
    }

    private sealed class CountingLogger : ILogger
    {
        public int Errors { get; private set; }

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (logLevel == LogLevel.Error)
                Errors++;
        }
    }
}
