using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Hazards;

/// <summary>The stains on the kitchen's surfaces.</summary>
public sealed class PaintManager : Singleton<PaintManager>
{
    // TODO(hazards): painting stains, and their record.
    public ISaveable? GetPaintManagerSave => null;
}
