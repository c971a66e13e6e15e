using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Core;

/// <summary>A component with operations to call by name; it remembers the scaled time of every call.</summary>
internal sealed class Worker : Component
{
    public List<double> Calls { get; } = [];

    public void Ping() => Calls.Add(Time.Time);

    public void Ping(int unused) => throw new InvalidOperationException($"The overload with {unused} must not be chosen.");

    /// <summary>Switches its own object off, as a repeating job that ends itself would.</summary>
    public void PingAndRetire()
    {
        Ping();
        Owner.SetActive(false);
    }
}
