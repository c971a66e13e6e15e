using System.Runtime.InteropServices;

namespace Zorvane.Bench.Window;

/// <summary>
/// The GL driver's own counts over a stretch of frames: vertices shaded, fragments shaded and samples that passed the
/// depth test. They come from query objects, read back once at the end, so counting costs a frame nothing.
/// </summary>
internal sealed unsafe class GlCounters
{
    private const uint SamplesPassed = 0x8914;
    private const uint VertexInvocations = 0x82F0;
    private const uint FragmentInvocations = 0x82F4;
    private const uint QueryResult = 0x8866;
    private static readonly uint[] Targets = [SamplesPassed, VertexInvocations, FragmentInvocations];

    private readonly delegate* unmanaged<int, uint*, void> _genQueries;
    private readonly delegate* unmanaged<uint, uint, void> _beginQuery;
    private readonly delegate* unmanaged<uint, void> _endQuery;
    private readonly delegate* unmanaged<uint, uint, ulong*, void> _getResult;
    private readonly uint[] _queries = new uint[Targets.Length];

    public GlCounters()
    {
        _genQueries = (delegate* unmanaged<int, uint*, void>)Proc("glGenQueries");
        _beginQuery = (delegate* unmanaged<uint, uint, void>)Proc("glBeginQuery");
        _endQuery = (delegate* unmanaged<uint, void>)Proc("glEndQuery");
        _getResult = (delegate* unmanaged<uint, uint, ulong*, void>)Proc("glGetQueryObjectui64v");
        fixed (uint* ids = _queries)
            _genQueries(_queries.Length, ids);
    }

    public void Begin()
    {
        for (int i = 0; i < Targets.Length; i++)
            _beginQuery(Targets[i], _queries[i]);
    }

    /// <summary>Ends the stretch and waits for its counts: samples passed, vertices shaded, fragments shaded.</summary>
    public (ulong Samples, ulong Vertices, ulong Fragments) End()
    {
        foreach (uint target in Targets)
            _endQuery(target);
        Span<ulong> counts = stackalloc ulong[Targets.Length];
        for (int i = 0; i < Targets.Length; i++)
        {
            ulong value;
            _getResult(_queries[i], QueryResult, &value);
            counts[i] = value;
        }
        return (counts[0], counts[1], counts[2]);
    }

    private static void* Proc(string name)
    {
        nint address = Marshal.StringToHGlobalAnsi(name);
        try
        {
            void* proc = glXGetProcAddressARB((byte*)address);
            return proc != null ? proc : throw new InvalidOperationException($"The GL driver has no {name}");
        }
        finally
        {
            Marshal.FreeHGlobal(address);
        }
    }

    [DllImport("libGL.so.1")]
    private static extern void* glXGetProcAddressARB(byte* name);
}
