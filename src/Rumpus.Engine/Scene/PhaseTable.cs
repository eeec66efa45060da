using System.Collections.Concurrent;
using System.Reflection;

namespace Rumpus.Engine;

/// <summary>Which recurring callbacks a component type overrides, so that a frame never visits the thousands that have none.</summary>
internal static class PhaseTable
{
    private static readonly ConcurrentDictionary<Type, int> Known = new();

    /// <summary>One bit for each <see cref="FramePhase"/>.</summary>
    public static int PhasesOf(Type type) => Known.GetOrAdd(type, static type => Enum.GetValues<FramePhase>()
        .Where(phase => Overrides(type, $"On{phase}"))
        .Sum(phase => 1 << (int)phase));

    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
