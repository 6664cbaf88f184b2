namespace Brindlemoor.Game.Equipment;

/// <summary>A control that a power cut may switch off.</summary>
public interface IPossibleDependOnPower
{
    bool DependOnPower { get; set; }

    void SwitchOff();
}
