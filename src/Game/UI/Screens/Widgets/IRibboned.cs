namespace Brindlemoor.Game.UI.Screens;

/// <summary>An entry that a pad can mark with a ribbon and press.</summary>
public interface IRibboned
{
    bool Ribboned { get; }

    void RibbonOn();

    void RibbonOff();

    void Click();
}
