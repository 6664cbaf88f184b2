namespace Brindlemoor.Game.Flow;

/// <summary>The cradle of the kitchen's telephone, which a new day finds with the phone back in it.</summary>
public interface IPhoneCradle
{
    void MovePhoneToBaseInstantly();
}
