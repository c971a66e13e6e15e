/*
 * Holds the tests a preference store has to pass, written against the interface alone. A subclass
 * supplies CreateStore, and Reopen too if its store persists. Tests reach the store through Store,
 * which creates it on first use, and through Reopened, which swaps in the store that Reopen
 * returns. After that call the earlier store may be closed, so a test must go on with Store or the
 * returned reference. Dispose closes whichever store is current at the end.
 */
using Zorvane.Platform.Storage;

namespace Zorvane.Platform.Tests.Storage;

/// <summary>
/// What every <see cref="IPreferenceStore"/> must do. Each implementation runs all of it through a subclass.
/// <see cref="Reopen"/> commits and reopens a persistent store (and does nothing to an in-memory one), so the
/// assertions after it show the same semantics hold across runs.
/// </summary>
public abstract class PreferenceStoreContract : IDisposable
{
    private IPreferenceStore? _store;

    /// <summary>
    /// Creation waits for the first use, by which time the subclass is fully constructed and its
    /// file path is ready.
    /// </summary>
    protected IPreferenceStore Store => _store ??= CreateStore();

    protected abstract IPreferenceStore CreateStore();

    /// <summary>Commits, closes and reopens a persistent store; returns the store to use from then on.</summary>
    protected virtual IPreferenceStore Reopen(IPreferenceStore store) => store;

    /// <summary>
    /// Stores the result as well as returning it, so that Store and the final Dispose work on the
    /// reopened store and not on the closed one.
    /// </summary>
    private IPreferenceStore Reopened() => _store = Reopen(Store);

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        // A store that was never created, or that is not disposable, is passed over.
        if (disposing)
            (_store as IDisposable)?.Dispose();
    }

    /// <summary>
    /// Keys likely to be mangled on the way to storage: empty and blank, non-ASCII, quotes that
    /// would break SQL built by joining strings, a name shaped like a SQL parameter, an embedded
    /// NUL, control characters, and 10,000 characters.
    /// </summary>
    public static TheoryData<string> Keys => new()
    {
        "",
        " ",
        "volume",
        "audio.music volume",
        "Zorvane/Input/Bindings[0]",
        "音量 🎵",
        "'; DROP TABLE preferences; --",
        "$key",
        "a\0b",
        "\t\r\n",
        new string('k', 10_000),
    };

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(42, 0.5f)]
    [InlineData(int.MinValue, float.NegativeInfinity)]
    public void An_absent_key_reads_as_the_given_default(int intDefault, float floatDefault)
    {
        Assert.Equal(intDefault, Store.GetInt("missing", intDefault));
        Assert.Equal(floatDefault, Store.GetFloat("missing", floatDefault));
        Assert.False(Store.HasKey("missing"));
    }

    [Fact]
    public void Reading_a_default_does_not_store_it()
    {
        // The same absent key is read with both types. Had the first read stored its default, the
        // second would give 5 and not 0.25.
        Assert.Equal(5, Store.GetInt("graphics.quality", 5));
        Assert.Equal(0.25f, Store.GetFloat("graphics.quality", 0.25f));

        Assert.False(Store.HasKey("graphics.quality"));
        Assert.Equal(9, Store.GetInt("graphics.quality", 9));
        Assert.False(Reopened().HasKey("graphics.quality"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(123_456_789)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void An_int_reads_back_as_written(int value)
    {
        Store.SetInt("k", value);
        Assert.True(Store.HasKey("k"));
        // The default -7 is none of the tested values, so a failed lookup cannot pass for a
        // correct read.
        Assert.Equal(value, Store.GetInt("k", -7));

        IPreferenceStore reopened = Reopened();
        Assert.True(reopened.HasKey("k"));
        Assert.Equal(value, reopened.GetInt("k", -7));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(-2.5f)]
    [InlineData(1e10f)] // integral: SQLite's NUMERIC column stores it as an integer
    [InlineData(16_777_216f)]
    [InlineData(3.14159274f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData(float.Epsilon)] // smallest subnormal
    [InlineData(1.17549435e-38f)] // smallest normal
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_float_reads_back_bit_for_bit(float value)
    {
        Store.SetFloat("k", value);
        Assert.True(Store.HasKey("k"));
        // Comparing bits allows no tolerance, so a value that merely prints or rounds alike still
        // fails.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(Store.GetFloat("k", 99f)));

        float reread = Reopened().GetFloat("k", 99f);
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(reread));
    }

    /// <summary>
    /// Floats are 2 apart just above 16,777,216, so 16,777,217 lies halfway between two of them and
    /// goes to the even one, 16,777,216. int.MaxValue rounds up to 2,147,483,648.
    /// </summary>
    [Theory]
    [InlineData(7, 7f)]
    [InlineData(-3, -3f)]
    [InlineData(16_777_217, 16_777_216f)] // nearest float
    [InlineData(int.MaxValue, 2_147_483_648f)]
    [InlineData(int.MinValue, -2_147_483_648f)]
    public void A_float_read_of_an_int_entry_gives_the_nearest_float(int stored, float expected)
    {
        Store.SetInt("k", stored);
        Assert.Equal(expected, Store.GetFloat("k", 99f));
        Assert.Equal(expected, Reopened().GetFloat("k", 99f));
    }

    /// <summary>
    /// Floats just below 2^31 are 128 apart, which makes 2,147,483,520 the largest that fits an
    /// int. Beyond the range the result is fixed at the nearer int limit, since C# leaves an
    /// unchecked cast of such a value unspecified.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 2)]
    [InlineData(-2.9f, -2)]
    [InlineData(0.5f, 0)]
    [InlineData(-0.5f, 0)]
    [InlineData(100f, 100)]
    [InlineData(2_147_483_520f, 2_147_483_520)] // largest float below 2^31
    [InlineData(1e20f, int.MaxValue)]
    [InlineData(-1e20f, int.MinValue)]
    [InlineData(float.PositiveInfinity, int.MaxValue)]
    [InlineData(float.NegativeInfinity, int.MinValue)]
    public void An_int_read_of_a_float_entry_truncates_toward_zero_and_saturates(float stored, int expected)
    {
        Store.SetFloat("k", stored);
        Assert.Equal(expected, Store.GetInt("k", 99));
        Assert.Equal(expected, Reopened().GetInt("k", 99));
    }

    [Fact]
    public void Setting_a_key_replaces_its_type_and_value()
    {
        Store.SetInt("k", 3);
        Store.SetFloat("k", 1.5f);
        Assert.Equal(1.5f, Store.GetFloat("k", 0f));
        // Gives 1, truncated from 1.5; a leftover int entry would still answer 3.
        Assert.Equal(1, Store.GetInt("k", 0));

        Store.SetInt("k", 4);
        Assert.Equal(4f, Store.GetFloat("k", 0f));

        Store.SetFloat("k", 2.75f);
        IPreferenceStore reopened = Reopened();
        Assert.Equal(2.75f, reopened.GetFloat("k", 0f));
        Assert.Equal(2, reopened.GetInt("k", 0));
    }

    [Fact]
    public void The_last_write_wins()
    {
        for (int i = 1; i <= 100; i++)
            Store.SetInt("counter", i);
        // Quarters are exact in binary, so the last value, 100 / 4 = 25, can be compared without
        // tolerance.
        for (int i = 1; i <= 100; i++)
            Store.SetFloat("ratio", i / 4f);

        Assert.Equal(100, Store.GetInt("counter", 0));
        Assert.Equal(25f, Store.GetFloat("ratio", 0f));
        IPreferenceStore reopened = Reopened();
        Assert.Equal(100, reopened.GetInt("counter", 0));
        Assert.Equal(25f, reopened.GetFloat("ratio", 0f));
    }

    [Fact]
    public void Keys_do_not_affect_each_other()
    {
        Store.SetInt("a", 1);
        Store.SetFloat("b", 2f);
        Store.SetInt("c", 3);
        // Writes "a" a second time after the others, so that an overwrite is also seen to leave
        // its neighbours alone.
        Store.SetInt("a", 10);

        Assert.Equal(10, Store.GetInt("a", 0));
        Assert.Equal(2f, Store.GetFloat("b", 0f));
        Assert.Equal(3, Store.GetInt("c", 0));
    }

    [Fact]
    public void Keys_are_case_sensitive()
    {
        Store.SetInt("Volume", 1);
        Store.SetInt("volume", 2);
        Store.SetFloat("VOLUME", 3f);

        IPreferenceStore reopened = Reopened();
        Assert.Equal(1, reopened.GetInt("Volume", 0));
        Assert.Equal(2, reopened.GetInt("volume", 0));
        Assert.Equal(3f, reopened.GetFloat("VOLUME", 0f));
        // A fourth casing that was never written must be absent, which a lookup ignoring case
        // would get wrong.
        Assert.False(reopened.HasKey("vOLUME"));
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void Any_key_is_stored_exactly(string key)
    {
        Store.SetInt(key, 77);

        IPreferenceStore reopened = Reopened();
        Assert.True(reopened.HasKey(key));
        Assert.Equal(77, reopened.GetInt(key, 0));
        // One character more or less must not be found, which catches padding and truncation. The
        // empty key has no shorter form. For the key ending in an emoji, the cut leaves half a
        // surrogate pair, which HasKey has to answer with false and not with an exception.
        Assert.False(reopened.HasKey(key + "x"));
        if (key.Length > 0)
            Assert.False(reopened.HasKey(key[..^1]));
    }

    /// <summary>
    /// Code that takes strings as ending at the first NUL would fold all three keys into "a" and
    /// keep only the last value.
    /// </summary>
    [Fact]
    public void Keys_differing_after_a_NUL_character_are_distinct()
    {
        Store.SetInt("a", 1);
        Store.SetInt("a\0b", 2);
        Store.SetInt("a\0c", 3);

        IPreferenceStore reopened = Reopened();
        Assert.Equal(1, reopened.GetInt("a", 0));
        Assert.Equal(2, reopened.GetInt("a\0b", 0));
        Assert.Equal(3, reopened.GetInt("a\0c", 0));
    }

    [Fact]
    public void HasKey_tells_whether_a_key_was_set()
    {
        Assert.False(Store.HasKey("i"));
        Assert.False(Store.HasKey("f"));
        // Zero is stored on purpose: a key counts as set because it was written, whatever its
        // value.
        Store.SetInt("i", 0);
        Store.SetFloat("f", 0f);
        Assert.True(Store.HasKey("i"));
        Assert.True(Store.HasKey("f"));
        Assert.False(Store.HasKey("other"));
    }

    [Fact]
    public void DeleteAll_erases_every_entry()
    {
        Store.SetInt("a", 1);
        Store.SetFloat("b", 2f);
        Store.SetInt("c", 3);
        // Commits the entries first, so a persistent store has to erase them from its file and not
        // only from pending changes.
        Reopened();

        Store.DeleteAll();
        Assert.False(Store.HasKey("a"));
        Assert.False(Store.HasKey("b"));
        Assert.Equal(-1, Store.GetInt("a", -1));
        Assert.Equal(-1f, Store.GetFloat("b", -1f));

        IPreferenceStore reopened = Reopened();
        Assert.False(reopened.HasKey("a"));
        Assert.False(reopened.HasKey("b"));
        Assert.False(reopened.HasKey("c"));
    }

    /// <summary>
    /// Of two entries committed before and two written after, one of each pair must stay.
    /// "SettingsLike" is erased, so the kept prefix includes the dot: "Settings.".
    /// </summary>
    [Fact]
    public void DeleteAll_keeps_the_players_settings_written_before_and_after_the_last_commit()
    {
        Store.SetInt("Settings.VSync", 0);
        Store.SetInt("GameLevel", 40);
        Reopened();
        Store.SetFloat("Settings.MasterVolume", 0.3f);
        Store.SetInt("SettingsLike", 1);

        Store.DeleteAll();

        AssertOnlySettingsLeft(Store);
        AssertOnlySettingsLeft(Reopened());
    }

    private static void AssertOnlySettingsLeft(IPreferenceStore store)
    {
        // The kept value is 0, so the default has to be something else, here -1, to tell kept from
        // erased.
        Assert.Equal(0, store.GetInt("Settings.VSync", -1));
        Assert.Equal(0.3f, store.GetFloat("Settings.MasterVolume", -1f));
        Assert.False(store.HasKey("GameLevel"));
        Assert.False(store.HasKey("SettingsLike"));
    }

    [Fact]
    public void A_store_is_usable_after_DeleteAll()
    {
        Store.SetInt("a", 1);
        Store.DeleteAll();
        // The second call runs on a store that is already empty and must be harmless.
        Store.DeleteAll();
        Store.SetInt("a", 2);
        Store.SetFloat("b", 0.5f);

        IPreferenceStore reopened = Reopened();
        Assert.Equal(2, reopened.GetInt("a", 0));
        Assert.Equal(0.5f, reopened.GetFloat("b", 0f));
    }

    [Fact]
    public void Writes_are_readable_before_any_commit()
    {
        Store.SetInt("a", 1);
        Store.SetFloat("b", 2f);
        Assert.Equal(1, Store.GetInt("a", 0));
        Assert.Equal(2f, Store.GetFloat("b", 0f));
    }

    [Fact]
    public void Commit_can_be_called_any_number_of_times()
    {
        // Commits before anything was written, and later twice after one write, must neither fail
        // nor lose the value.
        Store.Commit();
        Store.Commit();
        Store.SetInt("a", 1);
        Store.Commit();
        Store.Commit();
        Assert.Equal(1, Store.GetInt("a", 0));
    }

    [Fact]
    public void A_null_key_is_rejected()
    {
        // The null! only quiets the compiler. Reads have to refuse a null key just as writes do,
        // and not treat it as absent.
        Assert.Throws<ArgumentNullException>(() => Store.GetInt(null!, 0));
        Assert.Throws<ArgumentNullException>(() => Store.GetFloat(null!, 0f));
        Assert.Throws<ArgumentNullException>(() => Store.SetInt(null!, 0));
        Assert.Throws<ArgumentNullException>(() => Store.SetFloat(null!, 0f));
        Assert.Throws<ArgumentNullException>(() => Store.HasKey(null!));
    }

    [Fact]
    public void A_key_with_an_unpaired_surrogate_is_rejected()
    {
        // Built here rather than as theory data: xunit's serialisation of test cases would repair these strings.
        string[] keys = ["\uD800", "a\uDC00b", "end\uD83D", "\uDE00\uD83D"];
        // Half a surrogate pair has no UTF-8 form, and replacing it would let different keys
        // collide. Writes therefore throw, while reads simply report the key as absent.
        foreach (string key in keys)
        {
            Assert.Throws<ArgumentException>("key", () => Store.SetInt(key, 1));
            Assert.Throws<ArgumentException>("key", () => Store.SetFloat(key, 1f));
            Assert.False(Store.HasKey(key));
            Assert.Equal(5, Store.GetInt(key, 5));
        }
        Store.SetInt("\uD83D\uDE00", 1); // a proper pair is fine
        Assert.Equal(1, Reopened().GetInt("\uD83D\uDE00", 0));
    }

    [Fact]
    public void NaN_is_rejected_and_the_old_value_kept()
    {
        Store.SetFloat("k", 1f);
        Assert.Throws<ArgumentOutOfRangeException>("value", () => Store.SetFloat("k", float.NaN));
        // A refused write to a new key must not leave an entry behind, which is checked after the
        // reopen.
        Assert.Throws<ArgumentOutOfRangeException>("value", () => Store.SetFloat("new", float.NaN));

        IPreferenceStore reopened = Reopened();
        Assert.Equal(1f, reopened.GetFloat("k", 0f));
        Assert.False(reopened.HasKey("new"));
    }
}
