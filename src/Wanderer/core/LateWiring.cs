using System.Runtime.CompilerServices;

namespace Wanderer.Core;

/// <summary>
/// A reference that a manager cannot take by constructor because of a cycle, so the scene sets it
/// right after building what it names. Reading it while unset stops the scene loudly, naming it.
/// </summary>
public static class LateWiring
{
    public static T Require<T>(T? reference, string owner, [CallerMemberName] string name = "") where T : class =>
        reference ?? throw new InvalidOperationException(
            $"{owner}.{name} is set by the scene right after what it names is built, and this scene never set it.");
}
