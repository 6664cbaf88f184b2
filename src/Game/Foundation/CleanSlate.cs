using System.Runtime.CompilerServices;

namespace Brindlemoor.Game.Foundation;

/// <summary>Has the engine put all of the game's static state back whenever a new world begins.</summary>
internal static class CleanSlate
{
    [ModuleInitializer]
    internal static void Register() => StaticState.Track(typeof(CleanSlate).Assembly);
}
