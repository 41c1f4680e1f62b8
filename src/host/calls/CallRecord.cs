using System.Collections;
using System.Collections.Concurrent;

namespace Korvath.Host;

/// <summary>The latest calls, oldest first. Old ones are forgotten, so that a long afternoon of play does not fill the memory.</summary>
public sealed class CallRecord : IEnumerable<HostCall>
{
    private const int Capacity = 4096;

    private readonly ConcurrentQueue<HostCall> _calls = [];

    /// <summary>The calls of a method, or the requests of an open-protocol path.</summary>
    public List<HostCall> Named(string name) => [.. _calls.Where(call => call.Name == name)];

    public void Clear() => _calls.Clear();

    public IEnumerator<HostCall> GetEnumerator() => _calls.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(HostCall call)
    {
        _calls.Enqueue(call);
        if (_calls.Count > Capacity)
            _calls.TryDequeue(out _);
    }
}
