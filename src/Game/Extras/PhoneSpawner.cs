namespace Brindlemoor.Game.Extras;

/// <summary>Gives the kitchen a phone from its template when it has none, and gives it to the dock beside it.</summary>
public sealed class PhoneSpawner : Behaviour
{
    public Phone? phoneObject;

    protected override void OnCreate()
    {
        if (!Scene.Find<Phone>().Exists() && phoneObject is not null)
        {
            var phone = phoneObject.Clone();
            Get<PhoneBase>()?.phone = phone;
        }
        Destroy();
    }
}
