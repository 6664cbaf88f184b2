/*
 * Calls the one handler registered for a hint's type, at most once until that type is reset. Raise
 * checks the switch and the preference, marks the type as raised, then passes the texts to the
 * handler. Handlers and triggers are kept here by type for as long as the singleton lives, while
 * the memory of raised hints lies in the preferences.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Raises each kind of hint once for a player, and remembers that in the preferences.</summary>
public sealed class Hintorial : Singleton<Hintorial>, IFirstPickHint
{
    private readonly Dictionary<HintorialType, Action<HintorialArgs>> events = [];
    private readonly Dictionary<HintorialType, List<HintorialTrigger>> hintorialTriggers = [];

    public bool raisingEnabled;

    /// <summary>Returns whether a handler took the hint. Without one the hint is used up all the same.</summary>
    public bool Raise(HintorialType type, HintorialArgs args)
    {
        if (!raisingEnabled || Raised(type))
            return false;

        // Marked before the handler runs, so a handler that raises the same type again gets false
        // instead of calling itself without end.
        MarkRaised(type);
        var handler = events.GetValueOrDefault(type);
        handler?.Invoke(args);
        return handler is not null;
    }

    public bool Raised(HintorialType type) => Prefs.GetInt(KeyOf(type)) == 1;

    public void MarkRaised(HintorialType type)
    {
        if (raisingEnabled)
            Prefs.SetInt(KeyOf(type), 1);
    }

    public void Reset(HintorialType type) => Prefs.SetInt(KeyOf(type), 0);

    public void ResetAll() => Array.ForEach(Enum.GetValues<HintorialType>(), Reset);

    public void SetTrigger(HintorialType type, bool enabled) =>
        hintorialTriggers.GetValueOrDefault(type)?.ForEach(trigger => trigger.Enabled = enabled);

    public void Register(HintorialType type, HintorialTrigger trigger) =>
        hintorialTriggers[type] = [.. hintorialTriggers.GetValueOrDefault(type, []), trigger];

    public void Deregister(HintorialType type, HintorialTrigger trigger) =>
        hintorialTriggers.GetValueOrDefault(type)?.Remove(trigger);

    /// <summary>A kind has one handler; this replaces any earlier one.</summary>
    public void Register(HintorialType type, Action<HintorialArgs> handler) => events[type] = handler;

    /// <summary>
    /// Removes only the handler that is still current: if B has replaced A, a late call for A
    /// leaves B in place.
    /// </summary>
    public void Deregister(HintorialType type, Action<HintorialArgs> handler)
    {
        if (events.GetValueOrDefault(type) == handler)
            events.Remove(type);
    }

    void IFirstPickHint.OfferFirstPick()
    {
        if (!Raised(HintorialType.FirstPickProduct))
            Raise(HintorialType.FirstPickProduct, new("hintorial_pickProduct", "hintorial_pickProduct_desc", null));
    }

    protected override void Init()
    {
        ProductCards.Hint = this;
        // A preference that was never set counts as on.
        raisingEnabled = Prefs.GetInt("hintorialOn", 1) > 0;
    }

    /// <summary>
    /// The enum member's name is part of the key, so renaming a member forgets that its hint was
    /// raised.
    /// </summary>
    private static string KeyOf(HintorialType type) => $"Hintorial_{type}";
}
