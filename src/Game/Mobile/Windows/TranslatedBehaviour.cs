using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Mobile;

/// <summary>A behaviour that writes its texts again when the language changes.</summary>
public abstract class TranslatedBehaviour : Behaviour
{
    public virtual void UpdateLocalization() { }

    protected override void OnCreate() => Localization.LanguageChanged += UpdateLocalization;

    protected override void OnDestroy() => Localization.LanguageChanged -= UpdateLocalization;
}
