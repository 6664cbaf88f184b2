using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>A spoon, which other code knows by its type.</summary>
public sealed class SpoonController : Tool;
