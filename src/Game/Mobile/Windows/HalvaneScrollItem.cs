namespace Brindlemoor.Game.Mobile;

/// <summary>One card of a paged list.</summary>
public class HalvaneScrollItem : TranslatedBehaviour
{
    public virtual void UpdateItem() { }
}
