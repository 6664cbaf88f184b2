using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Brindlemoor.Game.Foundation;

/// <summary>Has the engine put all of the game's static state back whenever a new world begins.</summary>
internal static class CleanSlate
{
    [ModuleInitializer]
    [SuppressMessage(
        "Usage",
        "CA2255",
        Justification = "The engine must know the game's static state before any host makes a world, whichever host it is."
    )]
    internal static void Register() => StaticState.Track(typeof(CleanSlate).Assembly);
}
