/*
 * Runs the whole shared store contract against the in-memory MemoryPreferenceStore.
 */
using Zorvane.Platform.Storage;

namespace Zorvane.Platform.Tests.Storage;

public sealed class MemoryPreferenceStoreTests : PreferenceStoreContract
{
    protected override IPreferenceStore CreateStore() => new MemoryPreferenceStore();
}
